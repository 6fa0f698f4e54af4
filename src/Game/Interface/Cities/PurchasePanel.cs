/*
 * Sells one City: Open stores it, shows its cost and rates its first and last resource with stars,
 * and Purchase charges the price and has the city's manager unlock it. Price reads the stored
 * city, so Open must come before Purchase. The stars come from pairing each image with the
 * threshold at the same index.
 */
namespace Orvel.Game;

/// <summary>Offers a locked city, rating how fast its resources grow and what they fetch.</summary>
public sealed class PurchasePanel : PricedPanel
{
    /// <summary>The most milliseconds a unit may take for each star.</summary>
    private static readonly int[] growthRating = [int.MaxValue, 1_000_000, 500_000, 100_000];

    /// <summary>The least a unit must fetch for each star.</summary>
    private static readonly int[] priceRating = [0, 100, 500, 1000];

    public required Label costText;
    public required Image resourceIcon1;
    public required Image resourceIcon2;
    public required Image[] resource1GrowthStars;
    public required Image[] resource1PriceStars;
    public required Image[] resource2GrowthStars;
    public required Image[] resource2PriceStars;

    /// <summary>Holds the second resource, which a city with only one would merely repeat.</summary>
    public required SceneObject resource2GO;

    private City city = null!;

    protected override int Price => city.unlockPrice;

    protected override Label PriceText => costText;

    public void Open(City city)
    {
        this.city = city;
        cityText.Text = city.Name;
        costText.Text = "Cost to unlock: " + CurrencyFormatter.ToStr(Price, true);
        ShowResource(city.resourceIds[0], resourceIcon1, resource1GrowthStars, resource1PriceStars);
        // With a single resource, ^1 is the same entry as 0, and the next line hides the repeat.
        ShowResource(city.resourceIds[^1], resourceIcon2, resource2GrowthStars, resource2PriceStars);
        resource2GO.SetActive(city.resourceIds.Length > 1);
        UpdatePurchaseButton();
        Open(city.Transform);
    }

    public void Purchase()
    {
        using var saves = SaveUnit.Begin();
        // The unlocking hangs on the payment, so a refused one leaves the city locked and the
        // panel open.
        if (TryPay("Unlock city", city.Name))
        {
            city.cityManager.UnlockCity(city.id);
            Close(false);
        }
    }

    private static void ShowResource(int resourceId, Image icon, Image[] growthStars, Image[] priceStars)
    {
        icon.Sprite = Hub.ResourceSprite(resourceId);
        SetGrowthRatingStars(Hub.Resource(resourceId), growthStars);
        SetPriceRatingStars(Hub.Resource(resourceId), priceStars);
    }

    private static void SetGrowthRatingStars(Resource resource, Image[] stars)
    {
        // A growthSpeed of 400,000 passes the first three limits but not 100,000, so it lights
        // three stars.
        foreach (var (star, slowest) in stars.Zip(growthRating))
        {
            star.Enabled = resource.growthSpeed <= slowest;
        }
    }

    private static void SetPriceRatingStars(Resource resource, Image[] stars)
    {
        // The limits are inclusive: a priceMin of 500 lights three stars, and 499 only two.
        foreach (var (star, cheapest) in stars.Zip(priceRating))
        {
            star.Enabled = resource.priceMin >= cheapest;
        }
    }
}
