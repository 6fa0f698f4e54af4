using System.Text.Json.Serialization;

namespace Orvel.Server;

/// <summary>An attempt on a player's train.</summary>
internal sealed record TycoonStatusDto(
    long LastRobbedTimestamp,
    bool RobberySuccessful,
    [property: JsonPropertyName("BanditCrewName")] string BanditCrewName,
    int BanditCrewStrength,
    int TycoonDefence,
    WagonDto RobbedWagon,
    RouteDto RobbedRoute,
    int TrainTypeId,
    bool UpdatedOnClient);
