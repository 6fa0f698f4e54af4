/*
 * Builds three hidden cards that share a layout: a header, content, a green confirm button and a
 * close button. Each method creates the confirm button first, since the panel's initializer takes
 * both the button and its text, then hooks the panel's action to it and ends with Closable. The
 * small helpers return the images and star arrays that the panels keep and fill in later.
 */
namespace Orvel.Content;

/// <summary>The cards on which a city is bought, given another plot, or upgraded.</summary>
internal static class CityCards
{
    /// <summary>
    /// Length of the empty and the filled star rows alike, and so the highest rating a row can
    /// show.
    /// </summary>
    private const int Stars = 4;

    public static PurchasePanel Purchase(SceneObject layer)
    {
        var card = layer.Card("Purchase Panel", 540, 400);
        var title = card.Header("", 360);
        var ratings = card.Element("Ratings", 0, 184).At(0, 50);
        // Places the ratings side by side: two wells of 232 and the spacing of 12 take 476 of the
        // card's 540.
        ratings.Add(new StackLayout { Axis = Axis.Horizontal, Spacing = 12, FitContent = true });
        var first = Rating(ratings, "First Resource");
        var second = Rating(ratings, "Second Resource");
        var button = Confirm(card, "Unlock");
        // The parent of the second icon is its whole well, because Rating puts the icon straight
        // into it. Through resource2GO the panel can therefore switch icon, captions and stars of
        // the second resource together; wrapping the icon in another element would break that.
        var panel = card.Add(new PurchasePanel
        {
            cityText = title,
            costText = card.Label("Cost", "", Fonts.Price, 480, 34).At(0, -74),
            purchaseText = button.buttonText!,
            purchaseButton = button,
            resourceIcon1 = first.Icon,
            resource1GrowthStars = first.Growth,
            resource1PriceStars = first.Price,
            resource2GO = second.Icon.SceneObject.Parent!,
            resourceIcon2 = second.Icon,
            resource2GrowthStars = second.Growth,
            resource2PriceStars = second.Price,
        });
        button.OnTap(panel.Purchase);
        return Closable(panel);
    }

    public static PlotPurchasePanel PlotPurchase(SceneObject layer)
    {
        // Narrower than the purchase card, as it shows a single resource and a question in place
        // of ratings.
        var card = layer.Card("Plot Purchase Panel", 460, 340);
        var button = Confirm(card, "Build");
        var panel = card.Add(new PlotPurchasePanel
        {
            cityText = card.Header(""),
            resourceIcon = Showcase(card, 0, 58),
            unlockText = card.Label("Question", "", Fonts.Price, 410, 34).At(0, -32),
            purchaseText = button.buttonText!,
            purchaseButton = button,
        });
        button.OnTap(panel.Purchase);
        return Closable(panel);
    }

    public static UpgradePanel Upgrade(SceneObject layer)
    {
        var card = layer.Card("Upgrade Panel", 510, 420);
        card.Header("Upgrade city");
        var warning = card.Image("Warning", "Ui/card-red").Sized(440, 76).At(0, -12).SceneObject;
        warning.Picture("Icon", "Icons/alert", 40).At(Anchor.Left, 16, 3);
        // Fixed text that describes what the upgrade does elsewhere, so it has to be kept in step
        // with that behaviour.
        warning.Label("Text", "An upgrade empties the storage and locks the extra plots.", Fonts.Body, 360)
            .Wrapped().Aligned(Anchor.Left).At(26, 3);
        var button = Confirm(card, "Upgrade");
        var panel = card.Add(new UpgradePanel
        {
            upgradeImage = Showcase(card, -158, 96),
            benefitText = card.Label("Benefits", "", Fonts.Body, 300).Wrapped().Aligned(Anchor.Left).At(66, 96),
            upgradePriceText = card.Label("Price", "", Fonts.Heading, 300, 34).At(0, -80),
            upgradeText = button.buttonText!,
            upgradeButton = button,
        });
        button.OnFingerUp += panel.OnUpgrade;
        return Closable(panel);
    }

    private static Button Confirm(SceneObject card, string caption) =>
        card.Button(caption, ButtonColor.Green, 220, 64).At(Anchor.Bottom, 0, 34);

    /// <summary>
    /// Call it after the panel has been added to its card, as it reaches the card through
    /// panel.SceneObject. Being generic, it returns the panel in its own type, ready for the caller
    /// to return.
    /// </summary>
    private static T Closable<T>(T panel) where T : Panel
    {
        panel.SceneObject.CloseButton().OnTap(panel.Close);
        return panel.Hidden();
    }

    /// <summary>
    /// Returns the inner resource picture, not the medallion around it, so a panel that sets the
    /// sprite leaves the frame alone. The picture has no sprite until then.
    /// </summary>
    private static Image Showcase(SceneObject card, float x, float y) =>
        card.Picture("Showcase", "Ui/medallion", 116).At(x, y).SceneObject.Picture("Resource", null, 72).At(0, 2);

    /// <summary>
    /// Growth and price rows hang 38 apart below the icon, at -22 and -60.
    /// </summary>
    private static (Image Icon, Image[] Growth, Image[] Price) Rating(SceneObject row, string name)
    {
        var well = row.Well(name, 232, 184);
        var icon = well.Picture("Resource", null, 76).At(0, 42);
        return (icon, StarRow(well, "Growth", -22), StarRow(well, "Price", -60));
    }

    private static Image[] StarRow(SceneObject well, string caption, float y)
    {
        well.Label(caption, caption, Fonts.Body with { Size = 18 }, 76, 26).Aligned(Anchor.Left).At(-62, y);
        var row = well.Element($"{caption} Stars").At(42, y);
        // The empty stars stay as a backdrop and are not returned. The filled row is added after
        // them with the same count and measures, so each filled star falls on an empty one; hiding
        // the last of four shows three out of four.
        row.Row("Icons/star-empty", Stars, 28, 30);
        return row.Row("Icons/star", Stars, 28, 30);
    }
}
