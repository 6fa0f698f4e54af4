/*
 * Plans a train's journey in three steps: check that the stops can be reached, search for the
 * order of stops, then expand that order into the cities passed. GetOptimizedPath drives this,
 * asking ShortestPathManager for distances and segments and the chosen IPathValidator which stop
 * may follow. The search state lives in fields, so one plan must end with Reset before the next
 * begins on the same instance.
 */
namespace Orvel.Economy;

/// <summary>Finds the shortest sequence in which one train can pick up and deliver its orders.</summary>
public sealed partial class PathManager(TimeManager timeManager, ShortestPathManager shortestPathManager)
{
    /// <summary>
    /// Matrix cells hold either the city id of the pick-up or delivery or a negative marker. The
    /// validators test only against UNPROCESSED, so -1 counts as done.
    /// </summary>
    private const int UNPROCESSED = -2;
    private const int PROCESSED_ALLREADY_PICKED_UP = -1;
    private const int NoCity = -1;

    // The columns of a processed matrix, which has one row per order.
    private const int Pickup = 0;
    private const int Delivery = 1;

    private int startCityId = NoCity;
    private int shortestDistance = int.MaxValue;
    private int[]? visitedCityIds;
    private int[]? completePath;
    private IPathValidator pathValidator = new PathValidatorFastest();

    public static string ToString(int[] path) => $"[{string.Join(", ", path)}]";

    /// <summary>Plans the journey. When a stop is out of reach the plan is empty and delivers nothing.</summary>
    public PathInfo GetOptimizedPath(int startCityId, Order[] orders, bool preservedSortOrder)
    {
        // Routes can be travelled both ways, so stops that are each reachable from the start are
        // also reachable from one another. GenerateShortestPath relies on this check.
        if (!orders.All(order => CanServe(startCityId, order)))
        {
            return new PathInfo([], []);
        }

        var startTime = timeManager.getCurrentTimeInMillis();
        pathValidator = preservedSortOrder ? new PathValidatorPreservedSortOrder() : new PathValidatorFastest();
        this.startCityId = startCityId;
        Traverse([], CreateProcessedOrdersMatrix(orders.Length), orders);

        completePath = [.. GenerateShortestPath(startCityId, visitedCityIds!)];
        // With the order preserved, the validator has already forced deliveries into array order,
        // so no replay is needed.
        var plan = new PathInfo(completePath, preservedSortOrder ? orders : SortOrdersByDelivery(completePath, orders));
        // The plan holds its own reference to the path array, so clearing the field leaves it
        // intact.
        Reset();
        Logger.Log("ElapsedTime: " + (timeManager.getCurrentTimeInMillis() - startTime));
        return plan;
    }

    /// <summary>The orders that a train passing these cities delivers, in the order it delivers them.</summary>
    internal static Order[] SortOrdersByDelivery(int[] cityIds, Order[] orders)
    {
        List<Order> sorted = [];
        var processed = CreateProcessedOrdersMatrix(orders.Length);
        foreach (var cityId in cityIds)
        {
            for (var i = 0; i < orders.Length; i++)
            {
                var onBoard = orders[i].IsPickedUp() || processed[i, Pickup] != UNPROCESSED;
                if (!onBoard && cityId == orders[i].PickupCityId)
                {
                    processed[i, Pickup] = cityId;
                }
                else if (onBoard && cityId == orders[i].BuyingCityId && processed[i, Delivery] == UNPROCESSED)
                {
                    processed[i, Delivery] = cityId;
                    sorted.Add(orders[i]);
                }
            }
        }

        return [.. sorted];
    }

    private bool CanServe(int cityId, Order order) =>
        Distance(cityId, order.BuyingCityId) != ShortestPath.Unreachable
        && (order.IsPickedUp() || Distance(cityId, order.PickupCityId) != ShortestPath.Unreachable);

    private int Distance(int fromCityId, int toCityId) =>
        shortestPathManager.GetShortestDistanceBetweenCities(fromCityId, toCityId);

    private List<int> GenerateShortestPath(int startCityId, int[] visitedCityIds)
    {
        List<int> path = [];
        var current = startCityId;
        foreach (var cityId in visitedCityIds)
        {
            if (cityId != NoCity && cityId != current)
            {
                // Skipping the current city matters here, since a path from a city to itself is
                // null.
                var segment = shortestPathManager.GetShortestPathBetweenCities(current, cityId)!;
                // Later segments begin where the last one ended, so that city is dropped: 1, 2, 3
                // and 3, 4, 5 join as 1, 2, 3, 4, 5.
                path.AddRange(segment.Skip(path.Count == 0 ? 0 : 1));
                current = cityId;
            }
        }

        return path;
    }

    private void Reset()
    {
        startCityId = NoCity;
        shortestDistance = int.MaxValue;
        visitedCityIds = null;
        completePath = null;
        shortestWayToState.Clear();
    }

    /// <summary>A planned journey: every city passed, and the orders in the order they are delivered.</summary>
    public readonly struct PathInfo(int[] completePath, Order[] ordersSortedByDelivery)
    {
        public readonly int[] CompletePath = completePath;
        public readonly Order[] OrdersSortedByDelivery = ordersSortedByDelivery;
    }
}
