/*
 * Sells one DynamicPlot: Open stores the plot and fills in the texts, and Purchase charges its
 * price and unlocks it. Price reads the stored plot, so Open must come before Purchase.
 */
namespace Orvel.Game;

/// <summary>Offers to build another plot in a city.</summary>
public sealed class PlotPurchasePanel : PricedPanel
{
    public required Label unlockText;
    public required Image resourceIcon;

    private DynamicPlot plot = null!;

    protected override int Price => GetPlotPrice();

    public int GetPlotPrice() => plot.Price;

    public void Open(DynamicPlot plot)
    {
        // Stored first, as Price and the button update below read it.
        this.plot = plot;
        cityText.Text = plot.Owner.Name;
        unlockText.Text = $"Build another {plot.Model.Resource.name} plot?";
        purchaseText.Text = CurrencyFormatter.ToStr(Price, true);
        resourceIcon.Sprite = Hub.ResourceSprite(plot.Model.Resource.id);
        UpdatePurchaseButton();
        Open(plot.Transform);
    }

    public void Purchase()
    {
        using var saves = SaveUnit.Begin();
        if (TryPay("Unlock plot", $"{plot.Owner.Name} {plot.id}"))
        {
            plot.Unlock();
            Close(false);
        }
    }
}
