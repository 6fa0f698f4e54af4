/*
 * Builds the train data that RobberyCalls.PublishAsync sends through WirePlayer, whose web-style
 * JSON options turn each property name into a camel-case key, so renaming a property here changes
 * the message. Leaving derives routes and cargo from a list of cities, and Carrying or a with
 * expression then varies the result.
 */
namespace Orvel.Support;

/// <summary>A train record for the wire. It has two wagons of 10 goods at 25, all aboard from the start.</summary>
public sealed record WireTrain(List<WireTrain.Leg> Routes, List<WireTrain.Wagon> Wagons)
{
    public const long LegTime = 20_000;

    public long OwnerCoreUserId { get; init; }

    public string TycoonName { get; init; } = "Tess";

    public int Id { get; init; } = 7;

    public int TrainTypeId { get; init; } = 2;

    public int ProtectionValue { get; init; } = 60;

    public List<Booster> ProtectionBoosters { get; init; } = [];

    /// <summary>A train that calls at these cities, <see cref="LegTime"/> apart.</summary>
    public static WireTrain Leaving(long departure, params int[] cities)
    {
        // Each leg departs the moment the one before arrives: cities 1, 2, 3 from 1,000 give 1 to
        // 2 at 1,000–21,000 and 2 to 3 at 21,000–41,000.
        var legs = cities.SkipLast(1)
            .Select((city, i) =>
                new Leg(city, departure + (i * LegTime), cities[i + 1], departure + ((i + 1) * LegTime)))
            .ToList();
        // Needs at least two cities, since with one there is no last leg and the index throws.
        var order = new Cargo(cities[0], cities[^1], 3, 25, 10, departure, legs[^1].TargetCityArrivalTime);
        return new WireTrain(legs, [new Wagon(7, 0, order), new Wagon(7, 1, order with { ResourceId = 4 })]);
    }

    /// <summary>
    /// Applies the change to each wagon's order in a new list, leaving this train's wagons as they
    /// were; the copy still shares the Routes and ProtectionBoosters lists.
    /// </summary>
    public WireTrain Carrying(Func<Cargo, Cargo> change) =>
        this with { Wagons = Wagons.ConvertAll(wagon => wagon with { Order = change(wagon.Order) }) };

    public sealed record Leg(
        int SourceCityId, long SourceCityDepartureTime, int TargetCityId, long TargetCityArrivalTime);

    public sealed record Wagon(int TrainId, int Id, Cargo Order);

    public sealed record Cargo(
        int PickupCityId, int BuyingCityId, int ResourceId, int Price, int Quantity, long PickupTime, long SellTime);

    public sealed record Booster(long StartTime, long EndTime, int ProtectionValue);
}
