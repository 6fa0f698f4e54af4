/*
 * Builds the booster opening screen, hidden, on the popup layer, and hands the same panel to the
 * HUD and to a BoosterManagerInit in the region's scene. The screen gets one place per card of a
 * pack, but no cards: the panel receives the Card method itself as a template to call with a
 * parent. Handlers are attached last, because they are methods of the panel, whose initializer in
 * turn needs the parts built before it.
 */
namespace Orvel.Content;

/// <summary>The screen on which a booster pack is opened: its ribbon, the chest and three cards.</summary>
internal static class BoosterPackTemplate
{
    /// <summary>
    /// Set on a card's place rather than on the card, so that whatever is built under the place
    /// grows with it: a card of 200 by 280 shows as 240 by 336.
    /// </summary>
    private const float CardScale = 1.2f;
    /// <summary>
    /// Distance between the centres of neighbouring places, in the table's own unscaled units. With
    /// cards 240 wide it leaves a gap of 50.
    /// </summary>
    private const float CardPitch = 290;

    public static void AddTo(RegionSet set)
    {
        var panel = set.Hud.panels.boostersOpening = Build(set.Layers.Popups);
        set.Root.Child("Boosters").Add(new BoosterManagerInit { boostersOpening = panel });
    }

    private static BoostersOpening Build(SceneObject layer)
    {
        var screen = layer.Sheet("Booster Pack");
        screen.Add(new CanvasGroup());
        var background = screen.Dimmer().Require<Touchable>();
        var ribbon = screen.Image("Header", "Ui/ribbon-blue").Sized(560, 68).At(0, 250).SceneObject;
        var chest = ChestFigure.Build(screen);
        var chestArea = screen.Element("Chest Area", 260, 230).Add(new HitArea()).SceneObject;
        var table = screen.Element("Cards");
        var collect = screen.Button("Collect", ButtonColor.Green, 220, 64).At(0, -240).SceneObject;
        var panel = screen.Add(new BoostersOpening
        {
            headerText = ribbon.Label("Title", "", Fonts.Title, 480, 40).At(0, 6),
            chestSkeletonGraphic = chest,
            chestColliderGO = chestArea,
            boosterCardRevealPrefab = Card,
            cardPlacements = [.. Enumerable.Range(0, BoosterManager.BOOSTER_PACK_SIZE).Select(i => Place(table, i))],
            flipPrompt = screen.Label("Prompt", "Tap the cards to turn them over", Fonts.Light(24))
                .At(0, -236).SceneObject,
            closePrompt = collect,
        });
        chestArea.Touchable(panel.OnTouch);
        // The dimmed background and the collect button share this handler, so a change to
        // OnTouchOutside alters both.
        background.OnFingerUp += panel.OnTouchOutside;
        collect.Require<Touchable>().OnFingerUp += panel.OnTouchOutside;
        return panel.Hidden();
    }

    private static Transform Place(SceneObject table, int index)
    {
        // Index 1 is the middle: three places stand at -290, 0 and 290. A pack of another size
        // would sit off centre.
        var place = table.Element($"Place {index + 1}").At((index - 1) * CardPitch, 0).Transform;
        place.LocalScale = new Vector3(CardScale);
        return place;
    }

    private static BoosterCardReveal Card(SceneObject place)
    {
        var root = place.Element("Booster Card", 200, 280);
        root.Add(new HitArea());
        var figure = CardFigure.Build(root);
        // Parent of the arrow, figure, effect and count, so that switching descriptionGO covers
        // them all.
        var text = figure.Caption.Element("Description");

        // In the top right corner of the face, above the caption.
        var count = text.Picture("Count", "Ui/badge-red", 44).At(74, 186).SceneObject;
        var card = root.Add(new BoosterCardReveal
        {
            skeletonGraphic = figure.Skeleton,
            cardBackImage = figure.Back,
            cardFrontImage = figure.Front,
            descriptionGO = text,
            effectArrow = text.Picture("Arrow", "Icons/price-up", 24).At(-50, 19).SceneObject,
            effectNumberText = text.Label("Figure", "", Fonts.Price with { Color = Palette.Confirm }, 96, 30)
                .At(12, 19),
            effectText = text.Label("Effect", "", Fonts.Body with { Size = 15 }, 112, 40).Wrapped().At(0, -14),
            countText = count.Label("Number", "", Fonts.Light(20)).At(0, 1),
        });
        root.Touchable(card.OnTouch);
        return card;
    }
}
