/*
 * Holds one entry of the list that RobberyApi.GetAverageCargoValue returns for a region,
 * identified by the two cities of the leg. The DataMember names are the wire names, so a field can
 * be renamed only if its attribute stays as it is.
 */
using System.Runtime.Serialization;

namespace ServerApi;

/// <summary>The server's estimate of what an ambush on one leg wins, and what a failure costs.</summary>
public sealed class AverageCargoValueDto
{
    [DataMember(Name = "regionId")] public int RegionId;
    [DataMember(Name = "sourceCityId")] public int SourceCityId;
    [DataMember(Name = "targetCityId")] public int TargetCityId;
    [DataMember(Name = "value")] public long Value;
    [DataMember(Name = "layLowTimeInMinutes")] public int LayLowTimeInMinutes;

    public AverageCargoValueDto()
    {
    }

    /// <summary>
    /// Copies numbers only, so the new object shares nothing with the old one.
    /// </summary>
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
