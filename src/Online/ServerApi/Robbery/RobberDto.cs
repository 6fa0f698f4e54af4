using Orvel.Json;

namespace ServerApi;

/// <summary>A bandit crew lying in wait.</summary>
public sealed class RobberDto
{
    [JsonKey("coreUserId")] public long CoreUserId;
    [JsonKey("banditCrewId")] public int BanditCrewId;
    [JsonKey("banditCrewStrength")] public int BanditCrewStrength;
    [JsonKey("regionId")] public int RegionId;
    [JsonKey("name")] public string? Name;
    [JsonKey("routeToRob")] public RouteDto? RouteToRob;

    public RobberDto()
    {
    }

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
