using Orvel.Json;

namespace ServerApi;

/// <summary>Another player's ambush on one of this player's trains.</summary>
public sealed class TycoonStatusDto
{
    [JsonKey("lastRobbedTimestamp")] public long LastRobbedTimestamp;
    [JsonKey("robberySuccessful")] public bool RobberySuccessful;
    [JsonKey("BanditCrewName")] public string? BanditCrewName;
    [JsonKey("banditCrewStrength")] public int BanditCrewStrength;
    [JsonKey("tycoonDefence")] public int TycoonDefence;
    [JsonKey("robbedWagon")] public WagonDto? RobbedWagon;
    [JsonKey("robbedRoute")] public RouteDto? RobbedRoute;
    [JsonKey("trainTypeId")] public int TrainTypeId;
    [JsonKey("updatedOnClient")] public bool UpdatedOnClient;

    public TycoonStatusDto()
    {
    }

    public TycoonStatusDto(TycoonStatusDto other)
        : this(
            other.LastRobbedTimestamp, other.RobberySuccessful, other.BanditCrewName, other.BanditCrewStrength,
            other.TycoonDefence, other.RobbedWagon, other.RobbedRoute, other.TrainTypeId, other.UpdatedOnClient)
    {
    }

    public TycoonStatusDto(
        long lastRobbedTimestamp, bool robberySuccessful, string? banditCrewName, int banditCrewStrength,
        int tycoonDefence, WagonDto? robbedWagon, RouteDto? robbedRoute, int trainTypeId, bool updatedOnClient)
    {
        LastRobbedTimestamp = lastRobbedTimestamp;
        RobberySuccessful = robberySuccessful;
        BanditCrewName = banditCrewName;
        BanditCrewStrength = banditCrewStrength;
        TycoonDefence = tycoonDefence;
        RobbedWagon = robbedWagon;
        RobbedRoute = robbedRoute;
        TrainTypeId = trainTypeId;
        UpdatedOnClient = updatedOnClient;
    }
}
