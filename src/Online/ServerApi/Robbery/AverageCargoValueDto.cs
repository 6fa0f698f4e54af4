using Orvel.Json;

namespace ServerApi;

/// <summary>The server's estimate of what an ambush on one leg wins, and what a failure costs.</summary>
public sealed class AverageCargoValueDto
{
    [JsonKey("regionId")] public int RegionId;
    [JsonKey("sourceCityId")] public int SourceCityId;
    [JsonKey("targetCityId")] public int TargetCityId;
    [JsonKey("value")] public long Value;
    [JsonKey("layLowTimeInMinutes")] public int LayLowTimeInMinutes;

    public AverageCargoValueDto()
    {
    }

    public AverageCargoValueDto(AverageCargoValueDto other)
        : this(other.RegionId, other.SourceCityId, other.TargetCityId, other.Value, other.LayLowTimeInMinutes)
    {
    }

    public AverageCargoValueDto(int regionId, int sourceCityId, int targetCityId, long value, int layLowTimeInMinutes)
    {
        RegionId = regionId;
        SourceCityId = sourceCityId;
        TargetCityId = targetCityId;
        Value = value;
        LayLowTimeInMinutes = layLowTimeInMinutes;
    }
}
