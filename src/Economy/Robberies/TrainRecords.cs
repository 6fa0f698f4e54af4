/*
 * Translates between the game's trains and the records that the robbery service exchanges.
 * CreateTrainDto builds a report from the train's present state, and FindWagon goes the other way,
 * from a record of a robbed wagon to the wagon that holds its order now. Both use the same wagon
 * list, so an order left out of reports cannot be matched later either. Route and order times are
 * converted to the server clock as each record is built.
 */
using ServerApi;

namespace Orvel.Economy;

/// <summary>Describes the player's trains the way the robbery service needs them.</summary>
internal sealed class TrainRecords(TimeManager timeManager)
{
    /// <summary>Every run measures the server clock anew, so one moment converts a little differently.</summary>
    private const long ClockSlackMillis = 5000;

    public TrainDto CreateTrainDto(TrainModel train, long ownerCoreUserId, string? tycoonName) => new()
    {
        OwnerCoreUserId = ownerCoreUserId,
        TycoonName = tycoonName,
        Id = train.Id,
        TrainTypeId = train.TypeId,
        Wagons = CreateWagonsDto(train),
        Routes = CreateRouteDtos(train),
        ProtectionValue = train.ProtectionValue,
        ProtectionBoosters = CreateProtectionBoostersDto(train),
    };

    /// <summary>The wagon that now holds a record's order; orders move forward as others are delivered.</summary>
    public Wagon? FindWagon(TrainModel train, WagonDto record) =>
        CreateWagonsDto(train).Find(wagon => IsSameOrder(wagon.Order, record.Order)) is { } holder
            ? train.GetWagon(holder.Id)
            : null;

    /// <summary>
    /// The wagon id is not compared, since the order may have moved. A null order matches nothing.
    /// Pickup times may differ by up to 5000 ms: 100000 and 104000 are the same order if the rest
    /// agrees, 100000 and 106000 are not.
    /// </summary>
    private static bool IsSameOrder(OrderDto? a, OrderDto? b) =>
        a is not null && b is not null
        && (a.PickupCityId, a.BuyingCityId, a.ResourceId, a.Price, a.Quantity)
            == (b.PickupCityId, b.BuyingCityId, b.ResourceId, b.Price, b.Quantity)
        && Math.Abs(a.PickupTime - b.PickupTime) <= ClockSlackMillis;

    // Unlike route and order times, these go out on the device clock.
    private static List<ProtectionBoosterDto> CreateProtectionBoostersDto(TrainModel train) =>
    [
        .. train.ProtectionBoosters.Select(
            booster => new ProtectionBoosterDto(booster.startTime, booster.endTime, booster.protectionValue)),
    ];

    /// <summary>The loaded wagons; those with the package of a timed quest cannot be robbed.</summary>
    private List<WagonDto> CreateWagonsDto(TrainModel train)
    {
        var wagons = new List<WagonDto>();
        foreach (var wagon in train.Wagons)
        {
            // Empty wagons and quest orders are skipped, so a position in the result is not a
            // wagon's position in the train; each record carries the wagon's id instead.
            if (wagon.Order is { } order && order.GetOrderType() != OrderType.QUEST)
            {
                wagons.Add(CreateWagonDto(train.Id, wagon.id, order));
            }
        }

        return wagons;
    }

    private WagonDto CreateWagonDto(int trainId, int wagonId, Order order) =>
        new(trainId, wagonId, CreateOrderDto(order));

    private OrderDto CreateOrderDto(Order order) => new()
    {
        PickupCityId = order.PickupCityId,
        BuyingCityId = order.BuyingCityId,
        ResourceId = order.ResourcePrice.ResourceId,
        Price = order.ResourcePrice.Price,
        Quantity = order.Quantity,
        PickupTime = timeManager.ConvertToServerTimeInMillis(order.PickupTime),
        SellTime = timeManager.ConvertToServerTimeInMillis(order.SellTime),
    };

    /// <summary>
    /// Chains the legs, each departing when the one before arrives. With a start at 1000 and route
    /// times of 300 and 500, they run 1000 to 1300 and 1300 to 1800. No active routes give an empty
    /// list.
    /// </summary>
    private List<RouteDto> CreateRouteDtos(TrainModel train)
    {
        var legs = new List<RouteDto>();
        var departure = train.ActiveRoute.GetStartTime();
        foreach (var leg in train.ActiveRoute.GetActiveRoutes() ?? [])
        {
            // The sum stays on the device clock, because the next leg's departure is taken from
            // it; CreateRouteDto converts only what it writes.
            var arrival = departure + train.GetRouteTime(leg, departure);
            legs.Add(CreateRouteDto(leg, departure, arrival));
            departure = arrival;
        }

        return legs;
    }

    private RouteDto CreateRouteDto(Route leg, long departure, long arrival) => new()
    {
        SourceCityId = leg.sourceCityId,
        SourceCityDepartureTime = timeManager.ConvertToServerTimeInMillis(departure),
        TargetCityId = leg.targetCityId,
        TargetCityArrivalTime = timeManager.ConvertToServerTimeInMillis(arrival),
    };
}
