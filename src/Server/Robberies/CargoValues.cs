namespace Orvel.Server;

/// <summary>The value of a wagon on each route: what is usual there, moved by the traffic seen.</summary>
internal sealed class CargoValues(Database db, Atlas atlas)
{
    private const double WeightOfNewTraffic = 0.1;

    public List<AverageCargoValueDto> Of(int region)
    {
        var seen = db.All(
            $"SELECT low_city, high_city, value FROM cargo_values WHERE region = {region}",
            row => (new Leg(region, row.GetInt32(0), row.GetInt32(1)), row.GetDouble(2))).ToDictionary();
        return [.. atlas.RoutesOf(region).Select(route => new AverageCargoValueDto(
            region,
            route.Cities.SourceCityId,
            route.Cities.TargetCityId,
            (long)Math.Round(seen.GetValueOrDefault(route.Leg, route.UsualValue)),
            Ambush.LayLowMinutes))];
    }

    /// <summary>Counts a train's loaded legs, except those already known: a journey is published often.</summary>
    /// <param name="knownUntil">When the journey that was published before ends.</param>
    public void Observe(TrackedTrain train, long knownUntil)
    {
        foreach (var (_, route) in train.OpenToAmbush().Where(leg => TrackedTrain.MidpointOf(leg.Route) > knownUntil))
        {
            var value = train.LoadedOn(route).Average(wagon => wagon.Order.AsLoot().TotalPrice);
            Observe(Leg.Of(train.Region, route), value);
        }
    }

    public void Observe(Leg leg, double wagonValue)
    {
        if (atlas.Find(leg) is not { } route)
        {
            return;
        }

        var firstValue = double.Lerp(route.UsualValue, wagonValue, WeightOfNewTraffic);
        db.Execute($"""
            INSERT INTO cargo_values VALUES ({leg.Region}, {leg.LowCity}, {leg.HighCity}, {firstValue})
            ON CONFLICT DO UPDATE SET value = value + ({wagonValue} - value) * {WeightOfNewTraffic}
            """);
    }
}
