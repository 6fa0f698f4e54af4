/*
 * Pays its amount into the wallet, reports to its owner and removes itself.
 */
namespace Orvel.Game;

/// <summary>A completed region's daily profit, waiting on the world map.</summary>
public sealed class MoneyPickupWorld : BobbingMoney
{
    private int amount = 100_000;

    public Action? OnTapAction { private get; set; }

    public void SetAmount(int amount) => this.amount = amount;

    protected override void Pay()
    {
        // Stays open to the end of the method, so the payment and OnTapAction both run inside it.
        using var saves = SaveUnit.Begin();
        Wallet.Collect(amount, sourceGO, "Daily profit");
        Audio.Post("SFXMoneyClaim");
        OnTapAction?.Invoke();
        SceneObject.Destroy();
    }
}
