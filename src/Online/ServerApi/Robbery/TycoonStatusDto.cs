/*
 * Describes the last robbery attempt on a train of the player, as the tycoon half of
 * RobberyStatusDto. It mirrors BanditCrewStatusDto from the side of the victim, but carries the
 * robbed wagon instead of a LootDto. RobbedWagon and RobbedRoute may be null.
 */
using System.Runtime.Serialization;

namespace ServerApi;

/// <summary>Another player's ambush on one of this player's trains.</summary>
public sealed class TycoonStatusDto
{
    [DataMember(Name = "lastRobbedTimestamp")] public long LastRobbedTimestamp;
    [DataMember(Name = "robberySuccessful")] public bool RobberySuccessful;
    /// <summary>
    /// This wire name starts with a capital, unlike its neighbours, so a bulk change to camel case
    /// would alter the key.
    /// </summary>
    [DataMember(Name = "BanditCrewName")] public string? BanditCrewName;
    [DataMember(Name = "banditCrewStrength")] public int BanditCrewStrength;
    [DataMember(Name = "tycoonDefence")] public int TycoonDefence;
    [DataMember(Name = "robbedWagon")] public WagonDto? RobbedWagon;
    [DataMember(Name = "robbedRoute")] public RouteDto? RobbedRoute;
    [DataMember(Name = "trainTypeId")] public int TrainTypeId;
    [DataMember(Name = "updatedOnClient")] public bool UpdatedOnClient;

    public TycoonStatusDto()
    {
    }

    /// <summary>
    /// Shares the wagon and the route with the source; only the other fields are independent.
    /// </summary>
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
