/*
 * Answers distance and path queries from a cache of completed searches, running a search the first
 * time a start city is asked for. Unlocked routes or a change of region empty the cache, because
 * stored searches reflect the routes they were run on.
 */
namespace Orvel.Economy;

/// <summary>Distances and paths over the unlocked routes, searched once per start city.</summary>
public sealed class ShortestPathManager
{
    private readonly RouteManager routeManager;
    private Dictionary<int, ShortestPath> startCityIdShortestPath = [];

    public ShortestPathManager(RouteManager routeManager, CurrentRegionManager currentRegionManager)
    {
        this.routeManager = routeManager;
        routeManager.RoutesUnlockedEvent.AddListener(OnRoutesUnlocked);
        currentRegionManager.CurrentRegionChangedEvent.AddListener(FlushCache);
    }

    public ShortestPath GetShortestPath(int startCityId)
    {
        if (!startCityIdShortestPath.TryGetValue(startCityId, out var search))
        {
            search = new ShortestPath(routeManager.GetUnlockedRoutes());
            search.execute(startCityId);
            // Stored only after execute has finished, so a cached search is ready to query.
            startCityIdShortestPath[startCityId] = search;
        }

        return search;
    }

    public int GetShortestDistanceBetweenCities(int startCityId, int endCityId) =>
        GetShortestPath(startCityId).getShortestDistance(endCityId);

    public List<int>? GetShortestPathBetweenCities(int startCityId, int endCityId) =>
        GetShortestPath(startCityId).getPath(endCityId);

    public int GetDistanceToCityMostFarAway(int startCityId) => GetShortestPath(startCityId).getLongestDistanace();

    public void OnRoutesUnlocked() => FlushCache();

    /// <summary>
    /// Swaps in a new dictionary; a ShortestPath that a caller still holds keeps its old results.
    /// </summary>
    public void FlushCache() => startCityIdShortestPath = [];
}
