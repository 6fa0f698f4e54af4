/*
 * Drives route unlocking on a network of four cities, where 0 and 1 start out joined and 2 and 3
 * can be reached by locked routes. The constructor feeds both unlock events into one list, so a
 * test can check which routes opened, in what order, and that "done" closes the batch. xUnit
 * builds a new instance for each test, so neither the hub nor the list carries over.
 */
using static Orvel.Economy.Tests.Freight;

namespace Orvel.Economy.Tests;

public sealed class RouteManagerTests : IDisposable
{
    private readonly TestHub game = HubWith(Network());
    private readonly List<string> heard = [];

    public RouteManagerTests()
    {
        Routes.RouteUnlockedEvent.AddListener(route => heard.Add($"{route?.sourceCityId}-{route?.targetCityId}"));
        Routes.RoutesUnlockedEvent.AddListener(() => heard.Add("done"));
    }

    /// <summary>
    /// Looked up on each use, so after InitManagers the tests talk to the manager the hub holds
    /// then.
    /// </summary>
    private RouteManager Routes => game.Hub.RouteManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void BuyingACityOpensItsOrdinaryRoutesToOpenCitiesOnly()
    {
        // City 3 has a single route, to city 2, which is still locked. Nothing opens, and city 3
        // itself stays locked.
        Routes.UnlockCity(3);
        Assert.Empty(heard);

        Routes.UnlockCity(2);
        // Buying the same city again must stay silent, or the list would hold a second "done".
        Routes.UnlockCity(2);
        Assert.Equal(["1-2", "done"], heard);
        Assert.Equal([1, 0, 2], Routes.GetUnlockedCityIds());
        // The extra route 2-0 stays shut although both its ends are open, and a pair that is not
        // in the network, 0-9, counts as locked.
        Assert.True(Routes.IsLocked(2, 0) && Routes.IsLocked(2, 3) && Routes.IsLocked(0, 9) && Routes.IsCityLocked(3));
    }

    [Fact]
    public void UnlocksAreSavedPerRegionAndCountInBothDirections()
    {
        // Asked for as 2 to 0 although the network declares 0 to 2. The file keeps the direction
        // asked for, and the ordinary route 1-2 opens along with it because city 2 is now
        // reachable.
        Routes.UnlockExtraRoute(2, 0);
        Assert.Equal(
            """{"UserRoutes":[{"sourceCityId":2,"targetCityId":0,"locked":false},"""
            + """{"sourceCityId":1,"targetCityId":2,"locked":false},"""
            + """{"sourceCityId":1,"targetCityId":0,"locked":false}]}""" + "\n",
            game.ReadFile("userRoutes_1.json"));

        game.Hub.InitManagers();
        // The network is handed over in its locked state again, so the unlock has to come from the
        // saved file.
        Routes.InitializeRoutes([.. Network()]);
        Assert.False(Routes.IsLocked(0, 2));

        // Nothing was unlocked in region 2, so the extra route is locked there.
        game.Hub.CurrentRegionManager.SetCurrentRegionId(2);
        Routes.InitializeRoutes([.. Network()]);
        Assert.True(Routes.IsLocked(0, 2));
    }

    [Fact]
    public void AnExtraRouteThatOpensNothingElseStillShortensPaths()
    {
        Routes.UnlockCity(2);
        Routes.UnlockCity(0);
        // Two ordinary legs of 10 by way of city 1; the extra route of length 5 does not count
        // yet.
        Assert.Equal(20, game.Hub.ShortestPathManager.GetShortestDistanceBetweenCities(0, 2));
        heard.Clear();

        Routes.UnlockExtraRoute(0, 2);
        Routes.UnlockExtraRoute(0, 2);

        Assert.Equal(["0-2", "done"], heard);
        Assert.Equal(5, game.Hub.ShortestPathManager.GetShortestDistanceBetweenCities(0, 2));
    }

    [Fact]
    public void ARouteAskedForTheOtherWayRoundIsATurnedCopy()
    {
        // Index 3 is the extra route's place in Network, so reordering that array breaks this
        // check.
        Assert.Same(Routes.GetRoutes()[3], Routes.GetRoute(0, 2));
        Assert.Equivalent(Extra(2, 0, 5), Routes.GetRoute(2, 0), strict: true);
        Assert.Null(Routes.GetRoute(0, 3));
    }

    private static Route[] Network() => [Open(1, 0), Locked(1, 2), Locked(3, 2), Extra(0, 2, 5)];
}
