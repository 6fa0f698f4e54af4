/*
 * Finds distances and paths from one city by repeatedly settling the nearest unsettled city and
 * relaxing its neighbours. The execute method fills the distances and predecessors that the
 * queries then read, so it must run first. Neither dictionary is cleared by it, so an instance
 * serves a single start city.
 */
namespace Orvel.Economy;

/// <summary>One Dijkstra search from a start city; of equally short paths the first found is kept.</summary>
public sealed class ShortestPath(List<Route> regionRoutes)
{
    public const int Unreachable = int.MaxValue;

    private readonly List<Route> routes = regionRoutes;
    private readonly Dictionary<int, int> predecessors = [];
    private readonly Dictionary<int, int> distanceFromStartCity = [];
    private List<int> settledCities = [];
    private List<int> unSettledCities = [];

    public void execute(int sourceCityId)
    {
        settledCities = [];
        unSettledCities = [sourceCityId];
        distanceFromStartCity[sourceCityId] = 0;
        while (unSettledCities.Count > 0)
        {
            var cityId = getCityWithShortestDistance(unSettledCities);
            settledCities.Add(cityId);
            // A city is listed again each time its distance improves, and this removes one copy. A
            // later copy finds nothing shorter to record.
            unSettledCities.Remove(cityId);
            findMinimalDistances(cityId);
        }
    }

    public int getShortestDistance(int cityId) =>
        distanceFromStartCity.TryGetValue(cityId, out var distance) ? distance : Unreachable;

    /// <summary>The cities from the start to the target, both included; null for the start or out of reach.</summary>
    public List<int>? getPath(int targetCityId)
    {
        // The start is settled first and so never gains a predecessor, which also ends the walk
        // below.
        if (!predecessors.ContainsKey(targetCityId))
        {
            return null;
        }

        List<int> path = [targetCityId];
        while (predecessors.TryGetValue(path[^1], out var previous))
        {
            path.Add(previous);
        }

        path.Reverse();
        return path;
    }

    /// <summary>
    /// Cities out of reach have no entry, so they cannot raise the maximum; the appended 0 covers
    /// an empty dictionary.
    /// </summary>
    public int getLongestDistanace() => distanceFromStartCity.Values.Append(0).Max();

    private int getCityWithShortestDistance(List<int> unSettledCities) => unSettledCities.MinBy(getShortestDistance);

    private void findMinimalDistances(int cityId)
    {
        foreach (var neighbour in getUnsettledNeighbors(cityId))
        {
            var distance = getShortestDistance(cityId) + getDistance(cityId, neighbour);
            // With routes 1-3 of 10, 1-2 of 4 and 2-3 of 5, city 3 first gets 10, then 9 through
            // city 2, and its path becomes 1, 2, 3.
            if (distance < getShortestDistance(neighbour))
            {
                distanceFromStartCity[neighbour] = distance;
                predecessors[neighbour] = cityId;
                unSettledCities.Add(neighbour);
            }
        }
    }

    /// <summary>
    /// Each route is read from both ends, which makes travel possible in either direction.
    /// </summary>
    private List<int> getUnsettledNeighbors(int cityId)
    {
        List<int> neighbours = [];
        foreach (var route in routes)
        {
            if (route.sourceCityId == cityId && !isSettled(route.targetCityId))
            {
                neighbours.Add(route.targetCityId);
            }

            if (route.targetCityId == cityId && !isSettled(route.sourceCityId))
            {
                neighbours.Add(route.sourceCityId);
            }
        }

        return neighbours;
    }

    private int getDistance(int sourceCityId, int targetCityId) =>
        routes.Find(route => route.Joins(sourceCityId, targetCityId))?.distance ?? -1;

    private bool isSettled(int cityId) => settledCities.Contains(cityId);
}
