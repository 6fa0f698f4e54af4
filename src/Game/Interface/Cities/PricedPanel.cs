namespace Orvel.Game;

/// <summary>A panel that sells one thing, with a button that is enabled once the player can pay for it.</summary>
public abstract class PricedPanel : Panel
{
    public required Label cityText;
    public required Label purchaseText;
    public required Button purchaseButton;

    private readonly OrvelCoins orvelCoins = Hub.Money;

    protected abstract int Price { get; }

    /// <summary>Where the price is written, which blinks when the player cannot pay it.</summary>
    protected virtual Label PriceText => purchaseText;

    /// <summary>Pays the price. A second tap while the panel is closing buys nothing.</summary>
    protected bool TryPay(string reason, string details) => isOpen && Wallet.TryPay(Price, reason, details);

    protected void UpdatePurchaseButton() => purchaseButton.SetEnabled(Wallet.CanAfford(Price));

    protected override void OnCreated()
    {
        base.OnCreated();
        Refusal.Answer(purchaseButton, () => PriceText);
    }

    protected override void OnEnabled() => orvelCoins.OrvelCoinsIncreasedEvent.AddListener(UpdatePurchaseButtonEvent);

    protected override void OnDisabled() =>
        orvelCoins.OrvelCoinsIncreasedEvent.RemoveListener(UpdatePurchaseButtonEvent);

    private void UpdatePurchaseButtonEvent(int count) => UpdatePurchaseButton();
}
