/*
 * Checks the route planner that orders pickups and deliveries into one short journey. Two small
 * maps pin down ties and cargo already on board, and a generated test compares the planner with an
 * exhaustive search over random maps and loads. The search defines the expected answer, including
 * which of several equally short journeys wins, so a change to the tie rule has to be made in
 * both.
 */
using CsCheck;
using static Orvel.Economy.Tests.Freight;

namespace Orvel.Economy.Tests;

public sealed class PathManagerTests
{
    private const int CityCount = 6;

    [Fact]
    public void OfEquallyShortJourneysTheFirstWins()
    {
        using var game = HubWith(Open(0, 1), Open(0, 2), Open(1, 2));
        // Going 0, 2, 1 is as long as going 0, 1, 2. The first order is bound for city 2, so that
        // journey is found first and kept.
        Order[] orders = [Sale(0, 2), Sale(0, 1)];

        var plan = game.Hub.PathManager.GetOptimizedPath(0, orders, preservedSortOrder: false);

        Assert.Equal([0, 2, 1], plan.CompletePath);
        Assert.Equal(orders, plan.OrdersSortedByDelivery);
    }

    [Fact]
    public void CargoOnBoardIsNotFetchedAgainAndIsDroppedOffInPassing()
    {
        using var game = HubWith(Open(0, 1), Open(1, 2), Open(2, 3));
        Order[] orders = [Sale(1, 3), Sale(0, 2)];
        // Cargo on board makes a trip back to city 0 needless. City 2 lies on the way to 3, so the
        // second order is delivered before the first.
        orders[1].PickUp();

        var plan = game.Hub.PathManager.GetOptimizedPath(1, orders, preservedSortOrder: false);

        Assert.Equal([1, 2, 3], plan.CompletePath);
        Assert.Equal([orders[1], orders[0]], plan.OrdersSortedByDelivery);
    }

    [Fact]
    public void ThePrunedSearchAnswersAsTheFullOneDoesTiesIncluded()
    {
        using var game = TestHub.OnPackagedData();
        var hub = game.Hub;

        // A ring with chords; so few different lengths make ties common.
        var city = Gen.Int[0, CityCount - 1];
        var length = Gen.Int[1, 3];
        // The ring connects every city, so no distance is infinite. Chords may double a ring route
        // or join a city to itself.
        var ring = length.Array[CityCount].Select(lengths => lengths.Select((l, i) => Open(i, (i + 1) % CityCount, l)));
        var chords = Gen.Select(city, city, length, Open).Array[0, 4];
        var order = Gen.Select(city, city, Gen.Bool, (from, to, onBoard) => (from, to, onBoard));
        // Five orders are drawn about once in 41 samples because the full search grows fast:
        // 8!/2^4 = 2,520 sequences for four orders, 10!/2^5 = 113,400 for five.
        var loads = Gen.Frequency((40, order.Array[0, 4]), (1, order.Array[5]));

        Gen.Select(ring, chords, city, loads, Gen.Bool).Sample(
            (ringRoutes, chordRoutes, start, load, inOrder) =>
            {
                hub.RouteManager.InitializeRoutes([.. ringRoutes, .. chordRoutes]);
                // The samples share one hub, so distances cached for the previous map must go. For
                // the same reason the samples run on one thread.
                hub.ShortestPathManager.FlushCache();
                var orders = Array.ConvertAll(load, each => Sale(each.from, each.to));
                orders.Where((_, i) => load[i].onBoard).ToList().ForEach(each => each.PickUp());

                Assert.Equal(
                    FullSearch(hub.ShortestPathManager, start, orders, inOrder),
                    hub.PathManager.GetOptimizedPath(start, orders, inOrder).CompletePath);
            },
            iter: 600,
            threads: 1);
    }

    // Tries every sequence, order by order, and keeps the first of the shortest.
    private static int[] FullSearch(ShortestPathManager paths, int start, Order[] orders, bool inOrder)
    {
        // Counts per order: 0 is untouched, 1 is picked up, 2 is delivered.
        var stepsTaken = new int[orders.Length];
        List<int> stops = [start];
        var (best, shortest) = (stops, int.MaxValue);

        void Search(int distance)
        {
            // A full journey has the start plus two stops per order, so five stops for two orders.
            // The strict comparison keeps the earlier of two equal journeys.
            if (stops.Count > 2 * orders.Length && distance < shortest)
            {
                (best, shortest) = ([.. stops], distance);
            }

            for (var i = 0; i < orders.Length; i++)
            {
                // With a fixed order, a delivery waits until the order before it is delivered;
                // pickups are free to come earlier.
                if (stepsTaken[i] == 2 || (inOrder && stepsTaken[i] == 1 && i > 0 && stepsTaken[i - 1] < 2))
                {
                    continue;
                }

                // Cargo on board gets a pickup at the current stop, which adds no distance but
                // keeps two steps per order.
                var pickup = orders[i].IsPickedUp() ? stops[^1] : orders[i].PickupCityId;
                stops.Add(stepsTaken[i]++ == 0 ? pickup : orders[i].BuyingCityId);
                Search(distance + paths.GetShortestDistanceBetweenCities(stops[^2], stops[^1]));
                stops.RemoveAt(stops.Count - 1);
                stepsTaken[i]--;
            }
        }

        Search(0);
        // Legs are joined without their first city, which already ends the leg before. A leg that
        // stays in place has a null path and adds nothing; if no leg moves, the result is empty.
        int[] passed =
            [.. best.Zip(best.Skip(1), paths.GetShortestPathBetweenCities).SelectMany(leg => leg?.Skip(1) ?? [])];
        return passed.Length == 0 ? [] : [start, .. passed];
    }
}
