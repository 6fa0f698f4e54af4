/*
 * Ties the drawn routes to the RouteManager, which holds their locked state. On start it registers
 * each drawn route there, then draws the locked ones as roads; an unlock event later turns the
 * matching one into a railway. Separately, ShowRoute stores a train, and each late frame
 * recomputes which part of each route still lies ahead of it, until HideRoute clears it.
 */
namespace Orvel.Game;

/// <summary>Owns a region's drawn routes, gives the economy its route list and marks a train's way ahead.</summary>
public sealed class SplineRouteManager : Component
{
    public TrainManager trainManager = null!;
    public required SplineRoute[] routes;

    private readonly RouteManager routeManager = Hub.Managers.RouteManager;

    /// <summary>The train whose way is marked.</summary>
    private TrainModel? trainModel;

    /// <summary>Turns the locked routes back into roads.</summary>
    public void ActivateUnlockedRoutes()
    {
        foreach (var route in routes.Where(route => routeManager.IsLocked(route.sourceCity.id, route.targetCity.id)))
        {
            route.ShowRailway(false);
        }
    }

    public void ActivateRoute(Route? route)
    {
        // With a null route the comparison yields null, not true, so nothing is drawn as a
        // railway.
        foreach (var drawn in routes.Where(drawn => route?.Joins(drawn.sourceCity.id, drawn.targetCity.id) == true))
        {
            drawn.ShowRailway(true);
        }
    }

    public void ActivateAllRoutes() => Array.ForEach(routes, route => route.ShowRailway(true));

    public SplineRoute? GetRoute(int sourceCityId, int targetCityId)
    {
        foreach (var route in routes)
        {
            if (route.Joins(sourceCityId, targetCityId))
            {
                return route;
            }
        }

        return null;
    }

    /// <summary>
    /// Where several routes touch the city, the first in array order wins.
    /// </summary>
    public SplineRoute? GetRoute(int cityId) => Array.Find(routes, route => route.Touches(cityId));

    public List<SplineRoute> GetRoutes(int cityId) => [.. routes.Where(route => route.Touches(cityId))];

    public void ShowRoute(TrainModel trainModel) => this.trainModel = trainModel;

    public void HideRoute()
    {
        // Cleared along with the markers, or the next late frame would show them again.
        trainModel = null;
        Array.ForEach(routes, route => route.routeMarker.Hide());
    }

    protected override void OnCreated() => routeManager.RouteUnlockedEvent.AddListener(ActivateRoute);

    protected override void OnStarted()
    {
        // Must come before the call below, which asks the RouteManager which routes are locked.
        routeManager.InitializeRoutes([
            .. routes.Select(route => new Route(
                route.sourceCity.id, route.targetCity.id, route.GetLength(),
                locked: !route.unlockedByDefault, route.extraRoute)),
        ]);
        ActivateUnlockedRoutes();
    }

    protected override void OnLateFrame()
    {
        if (trainModel is { } train)
        {
            foreach (var route in routes)
            {
                Mark(route, train);
            }
        }
    }

    private void Mark(SplineRoute route, TrainModel train)
    {
        // The pattern fails on null, which means that the train has no run left on this route.
        if (StretchAhead(route, train) is var (from, to))
        {
            route.routeMarker.Show(from, to, trainManager.TypeOf(train).routeMarkerMaterial);
        }
        else
        {
            route.routeMarker.Hide();
        }
    }

    // From the last leg backwards, so that a route the train will run again later is marked whole.
    private (double From, double To)? StretchAhead(SplineRoute route, TrainModel train)
    {
        var info = train.CachedTrainInfo;
        // Without a route list the loop starts at -1 and never runs; a negative current index is
        // raised to 0.
        for (var i = (info.Routes?.Count ?? 0) - 1; i >= Math.Max(0, info.CurrentRouteIndex); i--)
        {
            var leg = info.Routes![i];
            if (!route.Joins(leg.sourceCityId, leg.targetCityId))
            {
                continue;
            }

            // A later leg is marked whole, and so is the current one while the train has no
            // controller. With legs A-B, B-C, B-A and index 0, route A-B matches at i = 2 and
            // yields (0, 1).
            if (i > info.CurrentRouteIndex || trainManager.GetTrainControllerById(train.Id) is not { } view)
            {
                return (0, 1);
            }

            // At progress 0.3, a train leaving the source city has (0.3, 1) ahead, and one heading
            // back to it has (0, 0.3).
            return leg.sourceCityId == route.sourceCity.id ? (view.routeProgress, 1) : (0, view.routeProgress);
        }

        return null;
    }
}
