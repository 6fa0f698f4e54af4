namespace Orvel.Server;

/// <summary>A crew's ambush: lying in wait while its timestamp is zero, and then decided.</summary>
internal sealed record BanditCrewStatusDto(
    int BanditCrewId,
    long LastRobberyTimestamp,
    bool RobberySuccessful,
    string TycoonName,
    int BanditCrewStrength,
    int TycoonDefence,
    int TrainTypeId,
    LootDto Loot,
    RouteDto Route,
    int RecoveryTimeInMin,
    bool UpdatedOnClient);
