/*
 * Listens to the money record of the current region and raises OnScoreUpdatedEvent with a score
 * that the subclass reads from it. The constructor hooks the record held at that time, and each
 * later load hooks the record that is then current. Subclasses choose the event to follow through
 * ScoreChanged and the figure to report through Score.
 */
namespace Orvel.Economy;

/// <summary>Reports a score out of the current region's money, following that record from region to region.</summary>
public abstract class MoneyTopListHandler : ITopListHandler
{
    private readonly TopListType topListType;
    private readonly OrvelCoinsManager orvelCoinsManager;
    private readonly CurrentRegionManager currentRegionManager;

    protected MoneyTopListHandler(
        TopListType topListType, OrvelCoinsManager orvelCoinsManager, CurrentRegionManager currentRegionManager)
    {
        this.topListType = topListType;
        this.orvelCoinsManager = orvelCoinsManager;
        this.currentRegionManager = currentRegionManager;
        orvelCoinsManager.OnOrvelCoinsLoaded.AddListener(RegisterCoinListener);
        // This reaches the subclass's ScoreChanged before the subclass's constructor body has run,
        // so an override must not rely on anything set there.
        RegisterCoinListener();
    }

    public ScoreEvent OnScoreUpdatedEvent { get; } = new();

    public TopListType GetTopListType() => topListType;

    public string GetTopListNameSuffix() => $"{currentRegionManager.CurrentRegionId}";

    public abstract bool UseBanditCrewName();

    protected abstract OrvelCoinsUpdatedEvent ScoreChanged(OrvelCoins coins);

    protected abstract int Score(OrvelCoins coins);

    protected void CoinsUpdated() => OnScoreUpdatedEvent.Invoke(topListType, Score(orvelCoinsManager.GetOrvelCoins()));

    private void RegisterCoinListener() =>
        ScoreChanged(orvelCoinsManager.GetOrvelCoins()).AddListener(CoinsUpdatedEvent);

    private void CoinsUpdatedEvent(int count) => CoinsUpdated();
}
