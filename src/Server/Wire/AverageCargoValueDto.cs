namespace Orvel.Server;

/// <summary>What an ambush on a leg can expect.</summary>
internal sealed record AverageCargoValueDto(
    int RegionId, int SourceCityId, int TargetCityId, long Value, int LayLowTimeInMinutes);
