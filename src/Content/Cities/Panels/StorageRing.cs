/*
 * Builds the hidden ring of round buttons for a city's storage, each with a caption plate, and the
 * anchors on which the panel can arrange them. Buttons come first, then the panel that holds them,
 * and last the handlers, which are the panel's own methods. The panel gets the anchors in the
 * order of Places, so indices 0 to 4 and 5 to 8 form the two layouts.
 */
namespace Orvel.Content;

/// <summary>The buttons that fan out below the selected city.</summary>
internal static class StorageRing
{
    private const float ButtonSize = 76;

    /// <summary>Five places for two or three buttons, then four for four.</summary>
    private static readonly (float X, float Y)[] Places =
    [
        (-100, -78), (-52, -112), (0, -122), (52, -112), (100, -78),
        (-140, -56), (-50, -118), (50, -118), (140, -56),
    ];

    public static StoragePanel Build(SceneObject layer)
    {
        var ring = layer.Element("Storage Panel");
        var booster = ring.BoosterSlot("Boost", "Boosters/growth", ButtonSize);
        // Kept in a variable because the panel needs it twice: as the button and as the carrier of
        // the price plate.
        var upgrade = Captioned(ring.RoundButton("Upgrade", "Icons/upgrade", ButtonColor.Brass, ButtonSize));
        var panel = ring.Add(new StoragePanel
        {
            boosterSlot = booster,
            boosterButton = Captioned(booster.boosterButton),
            sellButton = Captioned(ring.RoundButton("Sell", "Icons/sell", ButtonColor.Plain, ButtonSize)),
            deliverButton = Captioned(ring.RoundButton("Deliver", "Icons/quest", ButtonColor.Red, ButtonSize)),
            upgradeButton = upgrade,
            upgradePriceText = Plate(upgrade, "Price Plate", line: 1).Label("Price", "", Fonts.Light(16)),
            anchors = [.. Places.Select((place, i) => ring.Element($"Anchor{i}").At(place.X, place.Y).Transform)],
        });
        panel.sellButton.OnTap(panel.OnResourceSell);
        panel.deliverButton.OnFingerUp += panel.OnDeliverButton;
        panel.upgradeButton.OnFingerUp += panel.OnUpgradeButton;
        panel.boosterButton.OnFingerUp += panel.UseResourceGrowthBooster;
        return panel.Hidden();
    }

    private static Button Captioned(Button button)
    {
        // The caption is the scene object's name, so renaming a button also changes the text the
        // player reads.
        Plate(button, "Plate", line: 0).Label("Caption", button.SceneObject.Name, Fonts.Light(16));
        return button;
    }

    private static SceneObject Plate(Button button, string name, int line)
    {
        var plate = button.SceneObject.Image(name, "Ui/pill").Sized(88, 28).At(0, -ButtonSize / 2 - 7 - 25 * line);
        plate.BorderScale = 0.7f;
        // The plate hangs below the button's own area, so it passes its touches on to the button,
        // which must already have a Touchable.
        plate.SceneObject.Touchable().StandInFor(button.SceneObject.Require<Touchable>());
        return plate.SceneObject;
    }
}
