/*
 * Builds the column of quest widgets and the single panel that they share. AddTo makes the panel
 * first, since both the Hud and QuestWidgets need it, then hands over Widget as the method that
 * builds one quest. Details lays out the panel and Figure its two boxes with a caption and a
 * value. Sprites and texts that depend on the quest start blank.
 */
namespace Orvel.Content;

/// <summary>The special deliveries down the left edge of a region, and the panel with their details.</summary>
internal static class QuestHud
{
    /// <summary>
    /// Serves as the column's width and as the pitch of its slots, so the column grows with
    /// QuestWidgets.Slots.
    /// </summary>
    private const float SlotSize = 112;

    public static void AddTo(RegionSet set)
    {
        var panel = Details(set.Layers.Panels);
        var column = set.Layers.Widgets.Widget("Quests", SlotSize, QuestWidgets.Slots * SlotSize);
        column.At(Anchor.TopLeft, 8, -104);
        set.Hud.panels.questPanel = panel;
        // Positions are measured down from the column's top to the middle of each slot: -56, -168,
        // -280 and so on. The half keeps the first slot from sticking out above the column.
        set.Hud.widgets.QuestWidgets = column.Add(new QuestWidgets
        {
            questWidgetPrefab = Widget,
            questPanel = panel,
            widgetPositions =
            [
                .. Enumerable.Range(0, QuestWidgets.Slots)
                    .Select(i => column.Element($"Slot{i + 1}").At(Anchor.Top, 0, -(i + 0.5f) * SlotSize).Transform),
            ],
        });
    }

    private static QuestWidget Widget(SceneObject parent)
    {
        var root = parent.Element("Quest", 92, 104);
        var shine = root.Picture("Shine", null, 150).At(0, 6);
        // At 150 the shine is wider than the quest's 92 and the slot's 112, so it would otherwise
        // catch touches meant for what lies around it.
        shine.BlocksRays = false;

        // The face groups all that is handed over as the widget. The shine and the touch area stay
        // on the root, outside that group.
        var face = root.Element("Face").At(0, 6);
        face.Picture("Medallion", "Ui/medallion", 78);
        face.Picture("Track", "Ui/ring-track", 92);
        var ring = face.Picture("Ring", "Ui/ring-green", 92);
        (ring.Fill, ring.FillStartAngle) = (ImageFill.Clockwise, 180);
        var goods = face.Picture("Goods", null, 48).At(0, 2);
        // The plate, the red low-time bar and the timer share one place. The bar, 80 by 22, fits
        // inside the plate's 88 by 30.
        var plate = face.Image("Plate", "Ui/pill").Sized(88, 30).At(0, -40);
        plate.BorderScale = 0.75f;

        var widget = root.Add(new QuestWidget
        {
            widget = face,
            shine = shine.SceneObject,
            progress = ring,
            widgetIcon = goods,
            lowOnTime = face.Image("Low On Time", "Ui/bar-red").Sized(80, 22).At(0, -40).SceneObject,
            timer = face.Label("Timer", "", Fonts.Light(16), 78, 24).At(0, -39),
            newIcon = Badge("New", "Icons/new"),
            successIcon = Badge("Success", "Icons/check"),
            failIcon = Badge("Fail", "Icons/cross"),
            lowOnTimeShineSprite = Sprite.Load("Ui/glow-red"),
            completedShineSprite = Sprite.Load("Ui/glow-gold"),
            failedProgressFillSprite = Sprite.Load("Ui/ring-red"),
        });
        root.Add(new HitArea());
        // Release restores the size even when the finger has slid off, or the widget would stay
        // shrunk; only a release inside counts as a tap. The handler for pressing down is attached
        // to what Touchable returns.
        root.Touchable((_, isInside) =>
        {
            widget.ScaleWidgetUp();
            if (isInside)
            {
                widget.TapWidget();
            }
        }).OnFingerDown += (_, _) => widget.ScaleWidgetDown();
        return widget;

        // All badges go to the same corner, so they would overlap if more than one were shown.
        SceneObject Badge(string name, string sprite) => face.Picture(name, sprite, 38).At(34, 32).SceneObject;
    }

    /// <summary>
    /// Returned hidden, with its close button already wired to the panel's own Close.
    /// </summary>
    private static QuestPanel Details(SceneObject parent)
    {
        // Low enough for its ribbon to clear the hint banner along the top.
        var card = parent.Card("Quest Panel", 440, 252).At(Anchor.TopLeft, 126, -156);
        card.Header("Special Delivery", 330, "Ui/ribbon-blue");
        var slot = card.Picture("Slot", "Ui/slot", 96).At(-144, 26).SceneObject;
        var panel = card.Add(new QuestPanel
        {
            resourceIcon = slot.Picture("Goods", null, 68).At(0, 4),
            progressText = slot.Label("Progress", "", Fonts.Caption).At(0, -38),
            description = card.Label("Description", "", Fonts.Body with { Size = 22 }, 276, 88)
                .Wrapped().Aligned(Anchor.Left).At(56, 26),
            timer = Figure(card, "Time left", "Icons/clock", -100),
            rewardAmount = Figure(card, "Reward", "Icons/trophy", 100),
        });
        card.CloseButton().OnTap(panel.Close);
        return panel.Hidden();
    }

    /// <summary>
    /// Only the value's label is returned, as the caption and icon don't change. The caption also
    /// names the box. Boxes 190 wide at -100 and 100 leave a gap of 10.
    /// </summary>
    private static Label Figure(SceneObject card, string caption, string icon, float x)
    {
        var well = card.Well(caption, 190, 64).At(x, -62);
        well.Picture("Icon", icon, 42).At(Anchor.Left, 12);
        well.Label("Caption", caption, Fonts.Note).At(Anchor.Left, 64, 15);
        return well.Label("Value", "", Fonts.Price, 118, 30).Aligned(Anchor.Left).At(Anchor.Left, 64, -9);
    }
}
