namespace Orvel.Game;

/// <summary>The money counter. A credit is saved at once and shows when its last coin has landed.</summary>
public sealed class OrvelCoinsController : HudWidget, IMoneyCounter
{
    public required Image icon;
    public required Label label;
    public required Template<SceneObject> floatingTextPrefab;
    public required Template<SceneObject> coinPrefab;

    /// <summary>Shows the player's net worth in place of the region's money.</summary>
    public bool showTotal;

    public void UpdateMoney() => label.Text = CurrencyFormatter.ToStr(
        showTotal ? Hub.Managers.PlayerManager.GetPlayerNetWorth() : Hub.Money.GetCount(), true);

    public void AddOrvelCoins(int amount, SceneObject source)
    {
        Wallet.Credit(amount);
        var coins = Math.Clamp(amount / 200, 1, 25);
        var award = new CoinAward(floatingTextPrefab, coinPrefab, label.SceneObject.Parent!);
        award.Play(amount, source, coins, icon.Transform.Position, index =>
        {
            if (index == coins - 1)
            {
                Logger.Log("last coin, update money");
                UpdateMoney();
            }
        });
    }

    protected override void OnStarted()
    {
        Hub.Managers.OrvelCoinsManager.OrvelCoinsController = this;
        Hub.Money.OrvelCoinsDecreasedEvent.AddListener(UpdateMoneyEvent);
        UpdateMoney();
    }

    private void UpdateMoneyEvent(int count) => UpdateMoney();
}
