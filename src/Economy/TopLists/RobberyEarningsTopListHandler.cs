namespace Orvel.Economy;

/// <summary>Reports all loot taken in the current region whenever it grows, and on entering a region.</summary>
public sealed class RobberyEarningsTopListHandler : MoneyTopListHandler
{
    public RobberyEarningsTopListHandler(
        TopListType topListType, OrvelCoinsManager orvelCoinsManager, CurrentRegionManager currentRegionManager)
        : base(topListType, orvelCoinsManager, currentRegionManager) =>
        orvelCoinsManager.OnOrvelCoinsLoaded.AddListener(CoinsUpdated);

    public override bool UseBanditCrewName() => true;

    protected override OrvelCoinsUpdatedEvent ScoreChanged(OrvelCoins coins) => coins.RobberyCountUpdatedEvent;

    protected override int Score(OrvelCoins coins) => coins.GetRobberyCount();
}
