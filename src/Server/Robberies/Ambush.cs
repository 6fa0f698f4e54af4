namespace Orvel.Server;

/// <summary>A crew lying in wait.</summary>
/// <param name="HouseTrainAt">When a house tycoon's train will come by, if one will.</param>
internal sealed record Ambush(RobberDto Robber, long PlacedAt, long? HouseTrainAt)
{
    /// <summary>The game counts a beaten crew's recovery down from two hours whatever it is told.</summary>
    public const int LayLowMinutes = 120;

    public Leg Leg => Leg.Of(Robber.RegionId, Robber.RouteToRob);

    public BanditCrewStatusDto Status => new(
        Robber.BanditCrewId,
        LastRobberyTimestamp: 0,
        RobberySuccessful: false,
        TycoonName: "",
        Robber.BanditCrewStrength,
        TycoonDefence: 0,
        TrainTypeId: 0,
        new LootDto(0, 0, 0),
        Robber.RouteToRob,
        RecoveryTimeInMin: 0,
        UpdatedOnClient: false);
}
