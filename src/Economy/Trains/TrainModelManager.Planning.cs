namespace Orvel.Economy;

// A train under way always finishes its current leg, so every plan begins at the city it reaches next.
public sealed partial class TrainModelManager
{
    private const int NoWagon = -1;

    /// <summary>
    /// Loads an order and plans the journey anew; a waiting train still has to be started. Answers the wagon's id,
    /// or -1 with nothing changed when the train is full or no journey delivers all its orders.
    /// </summary>
    public int PlaceOrder(Order order, TrainModel trainModel)
    {
        var now = Now;
        if (!trainModel.HasEmptyWagon(now))
        {
            Logger.LogWarning("No empty wagon on the train.");
            return NoWagon;
        }

        return TryReplan(OrdersWith(order, trainModel, now), trainModel, now, preservedSortOrder: false)
            ? trainModel.Wagons.Find(wagon => wagon.Order == order)?.id ?? NoWagon
            : NoWagon;
    }

    /// <summary>Plans the journey anew so that the orders are delivered in the given order.</summary>
    public TrainModel ReorganizeOrders(Order[] orders, TrainModel train)
    {
        TryReplan(orders, train, Now, preservedSortOrder: true);
        return train;
    }

    /// <summary>What placing the order would do; no legs and no extra time when it could not be delivered.</summary>
    public RouteInfo GetOptimizedRoute(Order order, TrainModel train)
    {
        var now = Now;
        var orders = OrdersWith(order, train, now);
        var pathInfo = CalcOptimizedRoute(orders, train, now, preservedSortOrder: false);
        return DeliversAll(pathInfo, orders) ? CreateRouteInfo(train, pathInfo, now) : new RouteInfo();
    }

    /// <summary>The train with a free wagon that could be at the city soonest.</summary>
    public TrainModel? GetClosestToCity(int storageCityId)
    {
        var now = Now;
        return GetTrains().Where(train => train.HasEmptyWagon(now))
            .MinBy(train => CalcTimeToCity(storageCityId, train));
    }

    /// <summary>Sends a train straight to a city, over locked routes too.</summary>
    public TrainModel Travel(int destinationCityId, TrainModel train)
    {
        var now = Now;
        var info = train.GetTrainInfo(now);
        var legs = CreateJourney(info, SearchAllRoutes(info).getPath(destinationCityId) ?? []);

        // A started route without legs would leave the train at no city at all. A train under way keeps its place on
        // the leg it is on, as when an order is placed on it.
        if (legs.Count > 0)
        {
            train.SetActiveRoute(new ActiveRoute(legs, now - TimeSpentOnLeg(info)));
            Save();
        }

        return train;
    }

    private static Order[] OrdersWith(Order order, TrainModel train, long nowInMillis)
    {
        // Orders that are due leave the train first.
        train.GetTrainInfo(nowInMillis);
        return MergeOrders(train.getOrders(), order);
    }

    private static Order[] MergeOrders(Order[] currentOrders, Order newOrder) => [.. currentOrders, newOrder];

    private static bool DeliversAll(PathManager.PathInfo pathInfo, Order[] orders) =>
        PathManager.SortOrdersByDelivery(pathInfo.CompletePath, orders).Length == orders.Length;

    private static int NextCityId(TrainModel.TrainInfo info) =>
        info.IsTraveling() ? info.CurrentRoute.targetCityId : info.CurrentLocationCityId;

    private static long TimeSpentOnLeg(TrainModel.TrainInfo info) =>
        info.IsTraveling() ? info.CurentRouteTime - info.TimeToNextCity : 0;

    private bool TryReplan(Order[] orders, TrainModel train, long nowInMillis, bool preservedSortOrder)
    {
        var pathInfo = CalcOptimizedRoute(orders, train, nowInMillis, preservedSortOrder);
        if (!DeliversAll(pathInfo, orders))
        {
            return false;
        }

        var info = train.GetTrainInfo(nowInMillis);
        var legs = CreateRouteInfo(train, pathInfo, nowInMillis).routes;
        var route = info.IsTraveling()
            ? new ActiveRoute(legs, nowInMillis - TimeSpentOnLeg(info))
            : new ActiveRoute(legs);
        train.SetOrders(pathInfo.OrdersSortedByDelivery, route, nowInMillis);
        return true;
    }

    private PathManager.PathInfo CalcOptimizedRoute(
        Order[] orders, TrainModel train, long nowInMillis, bool preservedSortOrder) =>
        pathManager.GetOptimizedPath(NextCityId(train.GetTrainInfo(nowInMillis)), orders, preservedSortOrder);

    private RouteInfo CreateRouteInfo(TrainModel train, PathManager.PathInfo pathInfo, long nowInMillis)
    {
        var info = train.GetTrainInfo(nowInMillis);
        var legs = CreateJourney(info, [.. pathInfo.CompletePath]);
        var remaining = info.IsTraveling() ? info.TimeToDestination : 0;
        var estimate = train.GetEstimatedTotalRouteTime(legs, nowInMillis);
        return new RouteInfo { routes = legs, ExtendedDeliveryTime = estimate - TimeSpentOnLeg(info) - remaining };
    }

    private List<Route> CreateJourney(TrainModel.TrainInfo info, List<int> cityIds) =>
        info.IsTraveling() ? [info.CurrentRoute, .. CreateRouteList(cityIds)] : CreateRouteList(cityIds);

    private List<Route> CreateRouteList(List<int> cityIds) =>
        [.. cityIds.Zip(cityIds.Skip(1), (source, target) => routeManager.GetRoute(source, target)!)];

    private long CalcTimeToCity(int cityId, TrainModel trainModel)
    {
        var info = trainModel.GetTrainInfo(Now);
        var timeToNextCity = info.IsTraveling() ? info.TimeToNextCity : 0;
        return timeToNextCity + trainModel.GetTravelTime(SearchAllRoutes(info).getShortestDistance(cityId));
    }

    private ShortestPath SearchAllRoutes(TrainModel.TrainInfo info)
    {
        var search = new ShortestPath(routeManager.GetRoutes());
        search.execute(NextCityId(info));
        return search;
    }

    /// <summary>The legs of a plan and how much later than the current one it ends.</summary>
    public sealed class RouteInfo
    {
        public List<Route> routes = [];
        public long ExtendedDeliveryTime;
    }
}
