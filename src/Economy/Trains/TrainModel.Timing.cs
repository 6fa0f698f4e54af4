/*
 * Works out when a train reaches places and how far along a leg it is, though its speed changes as
 * boosters begin and end. GetArrivalTime chains the legs and gives each to GetRouteTime with the
 * moment the previous one ended. GetRouteTime and GetRoutePercentCompleted walk a leg in stretches
 * of constant speed, which FindNextSpeedChangeTimeStamp marks off. Both must split the leg alike,
 * or the shown progress would disagree with the arrival time.
 */
namespace Orvel.Economy;

// Speeds are distance units per hour. A leg is integrated segment by segment, between the moments at which a speed
// booster begins or ends. The number types fix the rounding, which saved pick-up and sell times depend on.
public sealed partial class TrainModel
{
    public const long MillisPerHour = 3_600_000;

    public static float GetDistance(long timeInMillis, int speed) => (float)(timeInMillis * speed) / MillisPerHour;

    /// <summary>
    /// The cast binds before the multiplication, so a fraction of a distance unit takes no time:
    /// 10.9 units at speed 60 give 10 * 3,600,000 / 60 = 600,000 ms.
    /// </summary>
    public static long GetTravelTime(double distance, int speed) => (long)distance * MillisPerHour / speed;

    /// <summary>The time for a distance at base speed.</summary>
    public long GetTravelTime(int distance) => GetTravelTime(distance, trainSpeed);

    public int GetTrainSpeed(long time)
    {
        var speed = trainSpeed;
        foreach (var booster in GetActiveSpeedBoosters(time))
        {
            // Each booster adds to the base speed without compounding and is cut to a whole number
            // by itself: two of 0.25 on a base of 50 add 12 each, giving 74.
            speed += (int)(booster.speedBoosterPercent * trainSpeed);
        }

        return speed;
    }

    /// <summary>The time for one leg when the train enters it at the given moment.</summary>
    public long GetRouteTime(Route route, long routeStartTimeInMillis)
    {
        if (route.distance <= 0)
        {
            return 0;
        }

        // The time at base speed bounds the search, since boosters that add speed only bring the
        // end nearer.
        var horizon = routeStartTimeInMillis + GetTravelTime(route.distance);
        var time = routeStartTimeInMillis;
        var covered = 0.0;
        while (FindNextSpeedChangeTimeStamp(time, horizon) is var change and not Unset)
        {
            var step = GetDistance(change - time, GetTrainSpeed(time));
            // The leg ends before this change, so its rest is timed at the speed already in force.
            // With 100 units, base speed 50 and a booster doubling it for the first 30 minutes, 50
            // units are covered by then and the other 50 take an hour.
            if (covered + step >= route.distance)
            {
                break;
            }

            covered += step;
            time = change;
        }

        return time - routeStartTimeInMillis + GetTravelTime(route.distance - covered, GetTrainSpeed(time));
    }

    public long GetEstimatedTotalRouteTime(List<Route> routes, long startTimeInMillis) =>
        GetArrivalTime(routes, 0, startTimeInMillis) - startTimeInMillis;

    public long GetTotalRouteTime(List<Route> routes) => GetEstimatedTotalRouteTime(routes, activeRoute.startTime);

    /// <summary>
    /// With firstLeg equal to the number of legs it returns the departure time, which TryLocate
    /// relies on for the last leg.
    /// </summary>
    private long GetArrivalTime(List<Route> legs, int firstLeg, long departureTime)
    {
        var time = departureTime;
        for (var index = firstLeg; index < legs.Count; index++)
        {
            time += GetRouteTime(legs[index], time);
        }

        return time;
    }

    /// <summary>
    /// Stops at the given moment instead of the leg's end, and returns a fraction: 25 of 100 units
    /// give 0.25.
    /// </summary>
    private float GetRoutePercentCompleted(Route route, long routeStartTimeInMillis, long nowInMillis)
    {
        if (route.distance <= 0)
        {
            return 0;
        }

        var horizon = routeStartTimeInMillis + GetTravelTime(route.distance);
        var time = routeStartTimeInMillis;
        var covered = 0f;
        while (FindNextSpeedChangeTimeStamp(time, horizon) is var change and not Unset && change < nowInMillis)
        {
            covered += GetDistance(change - time, GetTrainSpeed(time));
            if (covered >= route.distance)
            {
                return 0;
            }

            time = change;
        }

        return (covered + GetDistance(nowInMillis - time, GetTrainSpeed(time))) / route.distance;
    }

    /// <summary>
    /// Both bounds are exclusive. A change at start itself must not be returned, or the callers'
    /// loops would stop advancing.
    /// </summary>
    private long FindNextSpeedChangeTimeStamp(long start, long end)
    {
        var next = end;
        foreach (var booster in speedBoosters)
        {
            // One candidate per booster is enough: while its start lies ahead, its end cannot be
            // the next change.
            var change = booster.speedBoosterStartTime > start
                ? booster.speedBoosterStartTime
                : booster.speedBoosterEndTime;
            if (change > start && change < next)
            {
                next = change;
            }
        }

        return next < end ? next : Unset;
    }
}
