namespace Orvel.Economy;

/// <summary>Hands a region scene's booster panel to the booster manager, which outlives the scene.</summary>
public sealed class BoosterManagerInit : Component
{
    public required IBoosterPanel boostersOpening;

    protected override void OnCreated() => GameManager.instance.BoosterManager.BoostersOpening = boostersOpening;
}
