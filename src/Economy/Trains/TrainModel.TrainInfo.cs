/*
 * Holds a train's position in one of two forms, waiting at a city or travelling on a leg, and
 * IsTraveling tells which. Each way of filling it runs through the seven-argument SetTrainInfo,
 * which overwrites every property, so nothing of the previous form lingers when TrainModel reuses
 * the object. The route and the list of legs are held by reference, not copied.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvel.Economy;

public sealed partial class TrainModel
{
    /// <summary>Where a train is at one moment: at a city or some way along a leg. Unused values are -1.</summary>
    public sealed class TrainInfo
    {
        public int CurrentLocationCityId { get; private set; }

        public Route? CurrentRoute { get; private set; }

        /// <summary>The whole time of the current leg.</summary>
        public long CurentRouteTime { get; private set; }

        public int CurrentRouteIndex { get; private set; }

        /// <summary>How much of the current leg is covered, from 0 to 1.</summary>
        public float CurrentRouteCompletedPercentage { get; private set; }

        public List<Route>? Routes { get; private set; }

        /// <summary>
        /// Planning subtracts this from CurentRouteTime to get the time already spent on the leg,
        /// so both must come from the same computation: 600,000 - 150,000 means 450,000 ms spent.
        /// </summary>
        public long TimeToNextCity { get; private set; }

        public long TimeToDestination { get; private set; }

        /// <summary>
        /// Both are tested so that the attribute holds, and callers may use either without a null
        /// check after a true answer.
        /// </summary>
        [MemberNotNullWhen(true, nameof(CurrentRoute), nameof(Routes))]
        public bool IsTraveling() => CurrentRoute is not null && Routes is not null;

        public void SetTrainInfo(int currentLocationCityId)
        {
            // Must come before the city is set, because resetting also clears the city to -1.
            Reset();
            CurrentLocationCityId = currentLocationCityId;
        }

        public void SetTrainInfo(
            Route? currentRoute,
            long currentRouteTime,
            int currentRouteIndex,
            List<Route>? routes,
            long timeToNextCity,
            long timeToDestination,
            float currentRouteCompletedPercentage)
        {
            CurrentLocationCityId = Unset;
            CurrentRoute = currentRoute;
            CurentRouteTime = currentRouteTime;
            CurrentRouteIndex = currentRouteIndex;
            Routes = routes;
            TimeToNextCity = timeToNextCity;
            TimeToDestination = timeToDestination;
            CurrentRouteCompletedPercentage = currentRouteCompletedPercentage;
        }

        public void SetTrainInfo(TrainInfo trainInfo)
        {
            SetTrainInfo(
                trainInfo.CurrentRoute,
                trainInfo.CurentRouteTime,
                trainInfo.CurrentRouteIndex,
                trainInfo.Routes,
                trainInfo.TimeToNextCity,
                trainInfo.TimeToDestination,
                trainInfo.CurrentRouteCompletedPercentage);
            // Set last, since the overload called above has just replaced the city with -1;
            // without this a copied waiting train would have no city.
            CurrentLocationCityId = trainInfo.CurrentLocationCityId;
        }

        public void Reset() => SetTrainInfo(null, Unset, Unset, null, Unset, Unset, Unset);
    }
}
