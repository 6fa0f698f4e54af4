/*
 * Builds the news button, the panel behind it and the cards that the panel shows. AddTo makes the
 * panel while it fills in the button's widget, then records both on the region's Hud, where later
 * features find them. The panel holds two fixed slots and gets Card as a method, so a card is
 * built only when that method is called with a parent.
 */
namespace Orvel.Content;

/// <summary>The news button of a region, and the market news that it opens.</summary>
internal static class NewsHud
{
    private const float CardWidth = 212;
    private const float CardHeight = 236;

    public static void AddTo(RegionSet set)
    {
        var button = set.Layers.SideButton(1, "News", "Icons/news", ButtonColor.Blue);
        // The widget goes on the button's parent rather than the button, so the button must
        // already hang under something. The chained assignment gives the Hud and the widget the
        // same panel.
        var widget = button.SceneObject.Parent!.Add(new NewsEventButton
        {
            newsEventsPanel = set.Hud.panels.newsEventsPanel = Panel(set.Layers),
        });
        // Hooked up only now, because the handler belongs to the widget, which needed the button's
        // parent first.
        button.OnTap(widget.OpenNewsEvents);
        set.Hud.widgets.NewsEvents = widget;
    }

    private static NewsEventsPanel Panel(HudLayers layers)
    {
        var card = layers.SideCard("News Panel", 492, 320);
        card.Header("Market News", ribbon: "Ui/ribbon-blue");
        // Slots centred at -114 and 114 lie 228 apart, which leaves 16 between cards 212 wide.
        // Recheck these if CardWidth changes.
        var panel = card.Add(new NewsEventsPanel { anchors = [Slot(-114), Slot(114)], NewsEventPrefab = Card });
        card.CloseButton().OnTap(panel.Close);
        return panel.Hidden();

        Transform Slot(float x)
        {
            var slot = card.Element("Slot").At(x, -10);
            // The well is 12 narrower and 20 lower than a card, so a card centred in the slot
            // covers it.
            slot.Well("Empty", CardWidth - 12, CardHeight - 20).At(0, 2).Label("Note", "No news", Fonts.Note);
            return slot.Transform;
        }
    }

    private static NewsEvent Card(SceneObject parent)
    {
        var card = parent.Element("News", CardWidth, CardHeight);
        var rising = card.Image("Rising", "Ui/card-green").Stretch().SceneObject;
        var falling = card.Image("Falling", "Ui/card-red").Stretch().SceneObject;
        var medallion = card.Picture("Medallion", "Ui/medallion", 92).At(0, 26).SceneObject;
        var clock = card.Image("Clock", "Ui/pill-plain").Sized(124, 28).At(0, -84).SceneObject;
        clock.Picture("Icon", "Icons/clock", 32).At(Anchor.Left, -6);
        var (green, red) = (Color.Hex(0x2B6B22), Color.Hex(0xA32F1C));
        // What depends on the direction of the price comes in pairs, one for a rise and one for a
        // fall, while the icons and labels exist once and start blank. Both backgrounds fill the
        // card, so whichever isn't wanted has to be hidden.
        return card.Add(new NewsEvent
        {
            positiveBackground = rising,
            negativeBackground = falling,
            resourceIcon = medallion.Picture("Resource", null, 58).At(0, 2),
            typeIcon = card.Picture("Direction", null, 40).At(-64, -43),
            header = card.Label("Header", "", Fonts.Body, 190, 30).At(0, 92),
            newsFactor = card.Label("Change", "", Fonts.Heading, 116, 40).At(24, -43),
            timer = clock.Label("Timer", "", Fonts.Light(18), 92, 24).At(10, 0),
            positiveMarker = Sprite.Load("Icons/price-up"),
            negativeMarker = Sprite.Load("Icons/price-down"),
            headerPositiveTextMaterial = new TextStyle(23, green),
            headerNegativTextMaterial = new TextStyle(23, red),
            newsFactorPositiveTextMaterial = new TextStyle(32, green),
            newsFactorNegativTextMaterial = new TextStyle(32, red),
        });
    }
}
