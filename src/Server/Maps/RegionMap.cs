namespace Orvel.Server;

/// <summary>What the server reads of a region's map file.</summary>
internal sealed record RegionMap(
    int RegionId, List<RegionMap.Route> Routes, List<int> TrainTypeIds, List<RegionMap.Cargo> TypicalCargo)
{
    internal sealed record Route(int SourceCityId, int TargetCityId);

    /// <summary>One wagon's load.</summary>
    internal sealed record Cargo(int ResourceId, int Quantity, int Price)
    {
        public int Value => Quantity * Price;
    }
}
