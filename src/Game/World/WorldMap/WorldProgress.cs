/*
 * Draws the bar and its text from the player's net worth, at the start and again on each net worth
 * event. AddMoney plays an award towards the bar and passes UpdateWorldProgress along as a
 * callback.
 */
namespace Orvel.Game;

/// <summary>The bar that measures the player's net worth against the goal of the whole game.</summary>
public sealed class WorldProgress : Component
{
    private const int playerLevelGoal = 12_000_000;

    public required Image progressFill;
    public required Label progressText;
    public required Template<SceneObject> floatingTextPrefab;
    public required Template<SceneObject> coinPrefab;

    public void UpdateWorldProgress()
    {
        var worth = Hub.Managers.PlayerManager.GetPlayerNetWorth();
        // A worth of 3,000,000 fills a quarter; anything above the goal stays at 1, while the text
        // shows the full worth.
        progressFill.FillAmount = Math.Min(1f, (float)worth / playerLevelGoal);
        progressText.Text =
            $"{CurrencyFormatter.ToStr(worth, true)} / {CurrencyFormatter.ToStr(playerLevelGoal, true)}";
    }

    public void AddMoney(int amount, SceneObject source) =>
        new CoinAward(floatingTextPrefab, coinPrefab, progressFill.SceneObject)
            .PlayIntoNetWorth(amount, source, progressFill, UpdateWorldProgress);

    protected override void OnStarted()
    {
        Hub.Managers.PlayerManager.PlayerNetWorthEventUpdatedEvent.AddListener(_ => UpdateWorldProgress(), this);
        UpdateWorldProgress();
    }
}
