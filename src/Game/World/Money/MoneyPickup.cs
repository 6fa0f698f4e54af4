namespace Orvel.Game;

/// <summary>The price of a delivered sale, waiting over the buying city.</summary>
public sealed class MoneyPickup : BobbingMoney
{
    public required Image offScreenIcon;
    public required Image onScreenIcon;
    public required Sprite[] moneyAmountSprites;
    public int[] moneyTiers = [0, 2000, 15000];

    /// <summary>Raised on the tap, just before the money is credited.</summary>
    public event Action? Taken;

    public int amount { get; private set; }

    public void SetAmount(int amount)
    {
        this.amount = amount;
        var tiersReached = moneyTiers.Take(moneyAmountSprites.Length).TakeWhile(tier => tier <= amount).Count();
        var sprite = moneyAmountSprites[Math.Max(0, tiersReached - 1)];
        offScreenIcon.Show(sprite);
        onScreenIcon.Show(sprite);
    }

    protected override void Pay()
    {
        using var saves = SaveUnit.Begin();
        Taken?.Invoke();
        Wallet.Collect(amount, sourceGO, "Trade");
        (SceneObject.GetInParents<FloatingIcon>()?.SceneObject ?? SceneObject).Destroy();
        Audio.Post("SFXMoneyClaim");
    }
}
