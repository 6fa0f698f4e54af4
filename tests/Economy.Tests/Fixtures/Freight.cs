namespace Orvel.Economy.Tests;

/// <summary>Short ways to make the routes and orders that railway tests are full of.</summary>
public static class Freight
{
    /// <summary>At this speed a train covers one unit of distance a second.</summary>
    public const int UnitPerSecond = 3600;

    public static Route Open(int from, int to, int distance = 10) =>
        new(from, to, distance, locked: false, extraRoute: false);

    public static Route Locked(int from, int to, int distance = 10) =>
        new(from, to, distance, locked: true, extraRoute: false);

    public static Route Extra(int from, int to, int distance = 10) =>
        new(from, to, distance, locked: true, extraRoute: true);

    public static Order Sale(int from, int to) => new(from, to, new ResourcePrice(1, 20), 5, null, OrderType.BID, null);

    /// <summary>The routes of a map as a new game finds them.</summary>
    public static List<Route> RoutesOf(RegionMap map) =>
    [
        .. map.Routes.Select(route => new Route(
            route.SourceCityId,
            route.TargetCityId,
            (int)route.CreateSpline().MeasureLength(0, 1, 0.9),
            !route.UnlockedByDefault,
            route.ExtraRoute)),
    ];

    /// <summary>A hub on the packaged data whose railway is the given routes.</summary>
    public static TestHub HubWith(params Route[] routes)
    {
        var game = TestHub.OnPackagedData();
        game.Hub.RouteManager.InitializeRoutes([.. routes]);
        return game;
    }
}
