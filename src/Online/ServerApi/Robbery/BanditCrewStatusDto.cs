/*
 * Describes how the ambush of one crew went, as an entry in the list of RobberyStatusDto. The
 * strength of the crew and the defence of the tycoon stand side by side with the outcome, which
 * arrives as its own flag and is not computed here. Loot and Route may be null, so readers must
 * check them.
 */
using System.Runtime.Serialization;

namespace ServerApi;

/// <summary>The ambush of one of the player's crews; its timestamp is 0 while the crew lies in wait.</summary>
public sealed class BanditCrewStatusDto
{
    [DataMember(Name = "banditCrewId")] public int BanditCrewId;
    [DataMember(Name = "lastRobberyTimestamp")] public long LastRobberyTimestamp;
    [DataMember(Name = "robberySuccessful")] public bool RobberySuccessful;
    [DataMember(Name = "tycoonName")] public string? TycoonName;
    [DataMember(Name = "banditCrewStrength")] public int BanditCrewStrength;
    [DataMember(Name = "tycoonDefence")] public int TycoonDefence;
    [DataMember(Name = "trainTypeId")] public int TrainTypeId;
    [DataMember(Name = "loot")] public LootDto? Loot;
    [DataMember(Name = "route")] public RouteDto? Route;
    [DataMember(Name = "recoveryTimeInMin")] public int RecoveryTimeInMin;
    /// <summary>
    /// RobberyApi.SetBanditCrewStatusUpdatedOnClient reports to the server by crew id; it does not
    /// change this local field.
    /// </summary>
    [DataMember(Name = "updatedOnClient")] public bool UpdatedOnClient;

    public BanditCrewStatusDto()
    {
    }

    /// <summary>
    /// Makes a shallow copy: both objects then point to the same Loot and Route, and a change
    /// inside either shows in both.
    /// </summary>
    public BanditCrewStatusDto(BanditCrewStatusDto other)
        : this(
            other.BanditCrewId, other.LastRobberyTimestamp, other.RobberySuccessful, other.TycoonName,
            other.BanditCrewStrength, other.TycoonDefence, other.TrainTypeId, other.Loot, other.Route,
            other.RecoveryTimeInMin, other.UpdatedOnClient)
    {
    }

    /// <summary>
    /// Three int parameters follow each other here, so swapped arguments would still compile.
    /// </summary>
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
