using ServerApi;

namespace Orvel.Game;

/// <summary>A decided robbery as the result page shows it, from either side.</summary>
internal sealed record RobberyOutcome(
    int CrewId,
    string? BanditName,
    string? TycoonName,
    float Attack,
    float Defence,
    bool Succeeded,
    int TrainType,
    int? ResourceId,
    int Quantity,
    long Value)
{
    /// <summary>The bandits' share of the wheel; sides without any strength split it evenly.</summary>
    public float AttackShare => Attack + Defence > 0 ? MathX.Clamp01(Attack / (Attack + Defence)) : 0.5f;

    public float DefenceShare => Attack + Defence > 0 ? MathX.Clamp01(Defence / (Attack + Defence)) : 0.5f;

    /// <summary>None for goods that this region does not know.</summary>
    public Sprite? ResourceSprite =>
        ResourceId is { } id && Hub.Managers.ResourceManager.GetResourceById(id) is not null
            ? Hub.ResourceSprite(id)
            : null;

    public static RobberyOutcome Of(BanditCrewStatusDto status) => new(
        status.BanditCrewId,
        Hub.Managers.PlayerManager.GetBanditName(),
        status.TycoonName,
        status.BanditCrewStrength,
        status.TycoonDefence,
        status.RobberySuccessful,
        status.TrainTypeId,
        status.Loot?.ResourceId,
        status.Loot?.Quantity ?? 0,
        status.Loot?.TotalPrice ?? 0);

    public static RobberyOutcome Of(TycoonStatusDto status)
    {
        var order = status.RobbedWagon?.Order;
        return new(
            CrewId: 1,
            status.BanditCrewName,
            Hub.Managers.PlayerManager.GetPlayerName(),
            status.BanditCrewStrength,
            status.TycoonDefence,
            status.RobberySuccessful,
            status.TrainTypeId,
            order?.ResourceId,
            order?.Quantity ?? 0,
            (long?)order?.Price * order?.Quantity ?? 0);
    }
}
