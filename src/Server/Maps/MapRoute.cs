namespace Orvel.Server;

/// <summary>A route of a map, with the kind of train and the loads that are usual on it.</summary>
internal sealed record MapRoute(Leg Leg, RegionMap.Route Cities, int TrainTypeId, List<RegionMap.Cargo> Cargo)
{
    public double UsualValue { get; } = Cargo.Average(load => load.Value);
}
