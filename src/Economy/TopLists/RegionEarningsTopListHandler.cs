namespace Orvel.Economy;

/// <summary>Reports all money ever earned in the current region whenever it grows.</summary>
public sealed class RegionEarningsTopListHandler(
    TopListType topListType, OrvelCoinsManager orvelCoinsManager, CurrentRegionManager currentRegionManager)
    : MoneyTopListHandler(topListType, orvelCoinsManager, currentRegionManager)
{
    public override bool UseBanditCrewName() => false;

    protected override OrvelCoinsUpdatedEvent ScoreChanged(OrvelCoins coins) => coins.OrvelCoinsIncreasedEvent;

    protected override int Score(OrvelCoins coins) => coins.AccumulatedCount();
}
