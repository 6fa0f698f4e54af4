/*
 * Describes one leg between two cities, used for the legs of a train as well as for the target of
 * an ambush.
 */
using System.Runtime.Serialization;

namespace ServerApi;

/// <summary>One leg of a railway route; times are on the server clock, -1 when unset.</summary>
public sealed class RouteDto
{
    [DataMember(Name = "sourceCityId")] public int SourceCityId;
    [DataMember(Name = "sourceCityDepartureTime")] public long SourceCityDepartureTime;
    [DataMember(Name = "targetCityId")] public int TargetCityId;
    [DataMember(Name = "targetCityArrivalTime")] public long TargetCityArrivalTime;

    /// <summary>
    /// Leaves both times at 0, so the -1 for an unset time has to be assigned explicitly.
    /// </summary>
    public RouteDto()
    {
    }

    /// <summary>
    /// Copies numbers only, which makes the new leg independent.
    /// </summary>
    public RouteDto(RouteDto other)
        : this(other.SourceCityId, other.SourceCityDepartureTime, other.TargetCityId, other.TargetCityArrivalTime)
    {
    }

    public RouteDto(int sourceCityId, long sourceCityDepartureTime, int targetCityId, long targetCityArrivalTime)
    {
        SourceCityId = sourceCityId;
        SourceCityDepartureTime = sourceCityDepartureTime;
        TargetCityId = targetCityId;
        TargetCityArrivalTime = targetCityArrivalTime;
    }
}
