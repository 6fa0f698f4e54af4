/*
 * Describes one waiting crew in the list that RobberyApi.GetRobbers returns for a region, with its
 * owner, its strength and the leg it watches. Name and RouteToRob may be null.
 */
using System.Runtime.Serialization;

namespace ServerApi;

/// <summary>A bandit crew lying in wait.</summary>
public sealed class RobberDto
{
    [DataMember(Name = "coreUserId")] public long CoreUserId;
    [DataMember(Name = "banditCrewId")] public int BanditCrewId;
    [DataMember(Name = "banditCrewStrength")] public int BanditCrewStrength;
    [DataMember(Name = "regionId")] public int RegionId;
    [DataMember(Name = "name")] public string? Name;
    [DataMember(Name = "routeToRob")] public RouteDto? RouteToRob;

    public RobberDto()
    {
    }

    /// <summary>
    /// The copy shares the RouteToRob object with its source, so editing the times of that route
    /// through one changes them for both.
    /// </summary>
    public RobberDto(RobberDto other)
        : this(
            other.CoreUserId, other.BanditCrewId, other.BanditCrewStrength, other.RegionId, other.Name,
            other.RouteToRob)
    {
    }

    public RobberDto(
        long coreUserId, int banditCrewId, int banditCrewStrength, int regionId, string? name, RouteDto? routeToRob)
    {
        CoreUserId = coreUserId;
        BanditCrewId = banditCrewId;
        BanditCrewStrength = banditCrewStrength;
        RegionId = regionId;
        Name = name;
        RouteToRob = routeToRob;
    }
}
