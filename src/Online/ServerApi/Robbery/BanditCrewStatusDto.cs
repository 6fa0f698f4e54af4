using Orvel.Json;

namespace ServerApi;

/// <summary>The ambush of one of the player's crews; its timestamp is 0 while the crew lies in wait.</summary>
public sealed class BanditCrewStatusDto
{
    [JsonKey("banditCrewId")] public int BanditCrewId;
    [JsonKey("lastRobberyTimestamp")] public long LastRobberyTimestamp;
    [JsonKey("robberySuccessful")] public bool RobberySuccessful;
    [JsonKey("tycoonName")] public string? TycoonName;
    [JsonKey("banditCrewStrength")] public int BanditCrewStrength;
    [JsonKey("tycoonDefence")] public int TycoonDefence;
    [JsonKey("trainTypeId")] public int TrainTypeId;
    [JsonKey("loot")] public LootDto? Loot;
    [JsonKey("route")] public RouteDto? Route;
    [JsonKey("recoveryTimeInMin")] public int RecoveryTimeInMin;
    [JsonKey("updatedOnClient")] public bool UpdatedOnClient;

    public BanditCrewStatusDto()
    {
    }

    public BanditCrewStatusDto(BanditCrewStatusDto other)
        : this(
            other.BanditCrewId, other.LastRobberyTimestamp, other.RobberySuccessful, other.TycoonName,
            other.BanditCrewStrength, other.TycoonDefence, other.TrainTypeId, other.Loot, other.Route,
            other.RecoveryTimeInMin, other.UpdatedOnClient)
    {
    }

    public BanditCrewStatusDto(
        int banditCrewId, long lastRobberyTimestamp, bool robberySuccessful, string? tycoonName, int banditCrewStrength,
        int tycoonDefence, int trainTypeId, LootDto? loot, RouteDto? route, int recoveryTimeInMin, bool updatedOnClient)
    {
        BanditCrewId = banditCrewId;
        LastRobberyTimestamp = lastRobberyTimestamp;
        RobberySuccessful = robberySuccessful;
        TycoonName = tycoonName;
        BanditCrewStrength = banditCrewStrength;
        TycoonDefence = tycoonDefence;
        TrainTypeId = trainTypeId;
        Loot = loot;
        Route = route;
        RecoveryTimeInMin = recoveryTimeInMin;
        UpdatedOnClient = updatedOnClient;
    }
}
