/*
 * Finds the shortest order of pickups and deliveries by trying each permitted next step. Traverse
 * judges a partial journey and ProcessAndTraverse extends it by one step, and the two call each
 * other until the orders are done or the branch is dropped. The best journey so far is shared
 * through shortestDistance and visitedCityIds, so each find tightens the limit for the branches
 * that follow. The path and the matrix are copied at each step, so sibling branches do not disturb
 * each other.
 */
namespace Orvel.Economy;

// The depth-first search. The first of the shortest sequences wins, so a branch that could at best tie is dropped too.
public sealed partial class PathManager
{
    /// <summary>
    /// Entries hold only for one start city and one set of orders, as the key names neither.
    /// </summary>
    private readonly Dictionary<(long Steps, int CityId), int> shortestWayToState = [];

    private static int[,] CreateProcessedOrdersMatrix(int size)
    {
        var processed = new int[size, 2];
        for (var i = 0; i < size; i++)
        {
            processed[i, Pickup] = UNPROCESSED;
            processed[i, Delivery] = UNPROCESSED;
        }

        return processed;
    }

    private static int[,] CloneProcessedMatrix(int[,] processed) => (int[,])processed.Clone();

    private static int[] AddToPathArray(int[] path, int cityId) => [.. path, cityId];

    private static bool IsCompleted(int[,] processed)
    {
        for (var i = 0; i < processed.GetLength(0); i++)
        {
            if (processed[i, Pickup] == UNPROCESSED || processed[i, Delivery] == UNPROCESSED)
            {
                return false;
            }
        }

        return true;
    }

    private void Traverse(int[] path, int[,] processed, Order[] orders)
    {
        var distance = CalcDistance(startCityId, path);
        var cityId = LastCity(path);
        // The estimate is tested first, so a branch that fails it leaves no entry in
        // shortestWayToState.
        if (distance + LeastDistanceLeft(cityId, processed, orders) >= shortestDistance
            || !IsShortestWayHere(cityId, processed, distance))
        {
            return;
        }

        if (IsCompleted(processed))
        {
            // No comparison is needed: with nothing left to deliver the estimate is 0, so the test
            // above has already shown this distance to be shorter.
            shortestDistance = distance;
            visitedCityIds = path;
            return;
        }

        for (var i = 0; i < orders.Length; i++)
        {
            if (processed[i, Pickup] == UNPROCESSED)
            {
                ProcessAndTraverse(path, processed, i, isPickup: true, orders);
            }

            if (processed[i, Delivery] == UNPROCESSED)
            {
                ProcessAndTraverse(path, processed, i, isPickup: false, orders);
            }
        }
    }

    private void ProcessAndTraverse(int[] path, int[,] processed, int orderIndex, bool isPickup, Order[] orders)
    {
        if (!pathValidator.IsPossiblePath(orderIndex, isPickup, processed, orders))
        {
            return;
        }

        var order = orders[orderIndex];
        var next = CloneProcessedMatrix(processed);
        if (isPickup && order.IsPickedUp())
        {
            // The load is already on board, so this step visits no city. NoCity still takes a
            // place in the path, which keeps the positions counted from path.Length in line with
            // the steps.
            next[orderIndex, Pickup] = PROCESSED_ALLREADY_PICKED_UP;
            Traverse(AddToPathArray(path, NoCity), next, orders);
        }
        else
        {
            // Stores the step's position counted from 1: the first step of an empty path gets 1.
            next[orderIndex, isPickup ? Pickup : Delivery] = path.Length + 1;
            Traverse(AddToPathArray(path, isPickup ? order.PickupCityId : order.BuyingCityId), next, orders);
        }
    }

    private int CalcDistance(int startCityId, int[] path)
    {
        var sum = 0;
        var current = startCityId;
        foreach (var cityId in path)
        {
            // Steps without a city and repeated stops add nothing. From city 1, the path 1,
            // NoCity, 4, 4 costs just Distance(1, 4).
            if (cityId != NoCity && cityId != current)
            {
                sum += Distance(current, cityId);
                current = cityId;
            }
        }

        return sum;
    }

    private int LastCity(int[] path)
    {
        var index = path.AsSpan().LastIndexOfAnyExcept(NoCity);
        // A path that is empty or holds only NoCity means the train still stands at the start.
        return index < 0 ? startCityId : path[index];
    }

    // No journey is shorter than what its most demanding order needs by itself.
    private int LeastDistanceLeft(int cityId, int[,] processed, Order[] orders)
    {
        var least = 0;
        for (var i = 0; i < orders.Length; i++)
        {
            if (processed[i, Delivery] == UNPROCESSED)
            {
                var onBoard = orders[i].IsPickedUp() || processed[i, Pickup] != UNPROCESSED;
                var via = onBoard ? cityId : orders[i].PickupCityId;
                // Takes the largest single need and not the sum, because one trip may serve
                // several orders: needs of 5 and 8 give 8. The bound relies on Distance never
                // being longer than a detour through other cities.
                least = Math.Max(least, Distance(cityId, via) + Distance(via, orders[i].BuyingCityId));
            }
        }

        return least;
    }

    // What is left to do depends only on the steps taken and on where the train stands, not on how it got there.
    private bool IsShortestWayHere(int cityId, int[,] processed, int distance)
    {
        var steps = 0L;
        for (var i = 0; i < processed.GetLength(0); i++)
        {
            var taken = processed[i, Delivery] != UNPROCESSED ? 2 : processed[i, Pickup] != UNPROCESSED ? 1 : 0;
            // Packs the progress into one base-3 number, a digit per order: 0 untouched, 1 picked
            // up, 2 delivered. With the first order delivered and the second picked up, that is 2
            // * 3 + 1 = 7. Up to 39 orders fit a long without overflow.
            steps = (steps * 3) + taken;
        }

        // An equally long way is dropped too, so the one found first stands.
        if (shortestWayToState.TryGetValue((steps, cityId), out var known) && known <= distance)
        {
            return false;
        }

        shortestWayToState[(steps, cityId)] = distance;
        return true;
    }
}
