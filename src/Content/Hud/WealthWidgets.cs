/*
 * Builds the two wealth displays, money at the top right and level at the top left, and the
 * templates that they spawn from. MoneyCounter and LevelBar each lay out a widget and pass its
 * parts to a controller. Both hand over FloatingAmount and Coin, so a change to either template
 * shows in both displays. LevelUp is the template for the celebration of a new level.
 */
namespace Orvel.Content;

/// <summary>The money counter and the level bar, which the regions and the world map share.</summary>
public static class WealthWidgets
{
    private const int TopLevel = 6;
    private const float BadgeSize = 96;

    public static OrvelCoinsController MoneyCounter(HudLayers layers, bool showTotal = false)
    {
        var widget = layers.Widgets.Widget("Money", 210, 64).At(Anchor.TopRight, -16, -10);
        // The pill is 20 narrower than the widget and sits at its right, so the icon pokes out
        // past the pill's left end.
        widget.Image("Pill", "Ui/pill").Sized(190, 46).At(Anchor.Right);
        return widget.Add(new OrvelCoinsController
        {
            icon = widget.Picture("Icon", "Icons/money-3", 62).At(-76, 2),
            label = widget.Label("Amount", "", Fonts.Light(26), 140, 36).Aligned(Anchor.Right).At(Anchor.Right, -14, 1),
            floatingTextPrefab = FloatingAmount,
            coinPrefab = Coin,
            showTotal = showTotal,
        });
    }

    public static PlayerLevelBar LevelBar(HudLayers layers)
    {
        var widget = layers.Widgets.Widget("Level", 300, 84).At(Anchor.TopLeft, 10, -4);
        var fill = widget.Bar("Progress", 232, 32, "Ui/bar-brass");
        var track = fill.SceneObject.Parent!.At(Anchor.Right, 0, 4);
        // The badge covers the first 16 of the track, and so it comes after the bar; the text on
        // the track is shifted right to suit.
        var badge = widget.Picture("Badge", "Badges/level-1", 84).At(-108, 0);
        // Standing in the pop-up layer, the dimmer covers widgets and open panels alike. It starts
        // switched off, as it would otherwise swallow every tap on them.
        var dimmer = layers.Popups.Dimmer("Level-up Dimmer");
        dimmer.SetActive(false);
        return widget.Add(new PlayerLevelBar
        {
            fillImage = fill,
            badgeImage = badge,
            progressText = track.Label("Text", "", Fonts.Light(17), 200, 26).At(6, 0),
            levelText = badge.SceneObject.Label("Number", "1", Fonts.Light(30)),
            grayOutGO = dimmer,
            floatingTextPrefab = FloatingAmount,
            coinPrefab = Coin,
            playerLeveledPrefab = LevelUp,
            badgeSprites = [.. Enumerable.Range(0, TopLevel + 1).Select(Badge)],
        });
    }

    public static SceneObject FloatingAmount(SceneObject parent)
    {
        // An amount may drift over buttons, so it must not catch the taps meant for them; the same
        // goes for coins.
        var label = parent.Label("Floating Amount", "", Fonts.Gain);
        label.BlocksRays = false;
        return label.SceneObject;
    }

    public static SceneObject Coin(SceneObject parent)
    {
        var coin = parent.Picture("Coin", "Icons/coin", 22);
        coin.BlocksRays = false;
        return coin.SceneObject;
    }

    private static Sprite Badge(int level) => Sprite.Load($"Badges/level-{Math.Max(1, level)}");

    private static PlayerLeveled LevelUp(SceneObject parent)
    {
        var popup = parent.Element("Level Up");
        var medal = MedalFigure.Build(popup);
        medal.Skeleton.At(0, -40);
        var lettering = LevelUpLettering.Build(popup).At(0, 200);
        var badge = popup.Picture("Badge", null, BadgeSize);
        // Scaled to nothing, the badge and the number on it stay unseen until something scales it
        // up. The follower ties it to the medal's bone, since it is the medal's sibling and not
        // its child.
        badge.Transform.LocalScale = Vector3.Zero;
        badge.SceneObject.Add(new BoneFollower { Bone = medal.BadgeBone });
        return popup.Add(new PlayerLeveled
        {
            medalSkeletonGraphic = medal.Skeleton,
            leveledUpSkeletonGraphic = lettering,
            badgeImage = badge,
            levelText = badge.SceneObject.Label("Number", "", Fonts.Light(34)),
        });
    }
}
