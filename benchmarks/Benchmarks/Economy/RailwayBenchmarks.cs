using BenchmarkDotNet.Attributes;
using Orvel.Economy;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>Goals: five orders planned in under 5 ms; a travel state in under 2 µs, with no allocation.</summary>
[MemoryDiagnoser]
public class RailwayBenchmarks
{
    private const int Wagons = 5;

    private TestRuntime engine = null!;
    private PathManager planner = null!;
    private Order[] orders = [];
    private TrainModel train = null!;
    private long halfWay;

    [GlobalSetup]
    public void OpenTheWholeCoast()
    {
        engine = new TestRuntime();
        var region = new CurrentRegionManager();
        var routes = new RouteManager(region);
        routes.InitializeRoutes([.. RegionMap.Load(2).Routes.Select(route => new Route(
            route.SourceCityId, route.TargetCityId,
            (int)route.CreateSpline().Length, locked: false, route.ExtraRoute))]);
        planner = new PathManager(new TimeManager(null), new ShortestPathManager(routes, region));

        // Ten different stops all over the map, and nothing on board yet.
        (int From, int To)[] trips = [(1, 8), (9, 10), (3, 5), (11, 4), (7, 2)];
        orders = [.. trips.Select(trip => new Order(trip.From, trip.To, new(0, 1), 1, null, OrderType.BID, null))];

        var plan = PlanFiveOrders();
        List<Route> legs = [.. plan.CompletePath.Zip(plan.CompletePath[1..], (from, to) => routes.GetRoute(from, to)!)];
        train = new TrainModel(1, 0, 45_000, 1, Wagons, 0);
        train.SetOrders([.. plan.OrdersSortedByDelivery.Select(Order.Clone)], new ActiveRoute(legs), 0);
        train.Start(0);
        train.AddSpeedBooster(30_000, 100, 5000);
        train.AddSpeedBooster(30_000, 100, 20_000);
        halfWay = train.GetTotalRouteTime(legs) / 2;
    }

    [GlobalCleanup]
    public void Close() => engine.Dispose();

    [Benchmark]
    public PathManager.PathInfo PlanFiveOrders() => planner.GetOptimizedPath(0, orders, preservedSortOrder: false);

    [Benchmark]
    public TrainModel.TrainInfo TravelStateWithTwoBoosters() => train.GetTrainInfo(halfWay);
}
