/*
 * Checks the shortest-path search by itself, then the manager that runs it over unlocked routes
 * and must not answer from an outdated map.
 */
using static Orvel.Economy.Tests.Freight;

namespace Orvel.Economy.Tests;

public sealed class ShortestPathTests
{
    [Fact]
    public void OfEquallyShortPathsTheFirstFoundStaysAndAShorterOneReplacesIt()
    {
        // City 3 is 10 away through 1 or through 2, and the path through 1 is found first. City 4
        // then costs 15, which replaces the direct 30.
        var search = new ShortestPath(
            [Open(0, 4, 30), Open(0, 1, 5), Open(0, 2, 5), Open(3, 1, 5), Open(2, 3, 5), Open(3, 4, 5)]);

        search.execute(0);

        Assert.Equal([0, 1, 3, 4], search.getPath(4));
        Assert.Equal(15, search.getLongestDistanace());
        Assert.Equal((0, null), (search.getShortestDistance(0), search.getPath(0)));
    }

    [Fact]
    public void TheFirstOfParallelRoutesSetsTheLength()
    {
        // Both routes join the same two cities; the first listed counts, even though the second is
        // shorter.
        var search = new ShortestPath([Open(0, 1, 10), Open(1, 0, 4)]);

        search.execute(0);

        Assert.Equal(10, search.getShortestDistance(1));
    }

    [Fact]
    public void TheManagerSearchesUnlockedRoutesAndAgainAfterAnUnlockOrARegionChange()
    {
        using var game = HubWith(Open(0, 1), Locked(1, 2));
        var paths = game.Hub.ShortestPathManager;
        Assert.Equal(int.MaxValue, paths.GetShortestDistanceBetweenCities(0, 2));
        Assert.Null(paths.GetShortestPathBetweenCities(0, 2));
        // Unreachable cities are left out of the maximum, so a cut-off city gets 0 and not
        // int.MaxValue.
        Assert.Equal(0, paths.GetDistanceToCityMostFarAway(2));

        // The questions above were answered with the route locked, so this needs a new search.
        game.Hub.RouteManager.UnlockCity(2);
        Assert.Equal(20, paths.GetDistanceToCityMostFarAway(0));

        game.Hub.CurrentRegionManager.SetCurrentRegionId(2);
        game.Hub.RouteManager.InitializeRoutes([Open(0, 1, 7)]);
        Assert.Equal(7, paths.GetDistanceToCityMostFarAway(0));
    }
}
