/*
 * Builds the top list button and the list it opens. AddTo puts the button in the side column and
 * has Lists build the whole sheet at once on the popup layer, hidden. Taps on the tabs call the
 * TopList's load methods, and the TopList receives Entry as the template for its rows.
 */
namespace Orvel.Content;

/// <summary>The top lists and their button, which the regions and the world map share.</summary>
public static class TopListHud
{
    private const float ListWidth = 540;
    private const float RowPitch = 46;

    /// <summary>Answers the button's widget, which stands in the given place of the right edge's column.</summary>
    public static SceneObject AddTo(HudLayers layers, int place)
    {
        var button = layers.SideButton(place, "Top List", "Icons/trophy", ButtonColor.Green);
        var widget = button.SceneObject.Parent!;
        // The handler is a method of the component created here, which holds the finished list, so
        // the list exists before the first tap.
        button.OnFingerUp += widget.Add(new TopListButton { topList = Lists(layers.Popups) }).OnTap;
        button.OnTap(Panel.CloseCurrentPanel);
        return widget;
    }

    private static TopList Lists(SceneObject parent)
    {
        var screen = parent.Sheet("Top List");
        var dimmer = screen.Fill("Dimmer", Palette.Dim);
        // The widths nest around ListWidth: rows of 540 in a well of 556 in a card of 608, which
        // leaves margins of 8 and 26 on each side.
        var card = screen.Card("Card", ListWidth + 68, 560).At(0, -10);
        card.Header("Top List");
        var well = card.Well("Well", ListWidth + 16, 420).At(Anchor.Bottom, 0, 32);
        var rows = ScrollView.Build(well, "Rows", Axis.Vertical, ListWidth, 400).Content.SceneObject;
        rows.Add(new StackLayout { Spacing = RowPitch });
        var tabs = well.Element("Tabs").At(Anchor.Top);
        var list = screen.Add(new TopList
        {
            playerListGO = rows,
            playerEntryTemplate = Entry,
            regionTab = Tab(tabs, "Region", "Icons/flag", -178),
            netWorthTab = Tab(tabs, "Net Worth", "Icons/money-3", 0),
            banditTab = Tab(tabs, "Bandits", "Icons/bandit", 178),
            playerEntryBacking = Sprite.Load("Ui/row-own"),
            otherPlayerEntryBacking = Sprite.Load("Ui/row"),
            emptyNote = well.Label("Empty", "Nobody is on this list yet.", Fonts.Note with { Size = 20 }).SceneObject,
        });
        // These handlers are methods of the list and its tabs, so they can only be attached once
        // the list has been created. The dimmer and the close button both hide it.
        list.regionTab.SceneObject.OnTap(list.LoadRegionTopList);
        list.netWorthTab.SceneObject.OnTap(list.LoadNetWorthTopList);
        list.banditTab.SceneObject.OnTap(list.LoadBanditTopList);
        dimmer.SceneObject.OnTap(list.Hide);
        card.CloseButton().OnTap(list.Hide);
        return list.Hidden();
    }

    /// <summary>
    /// Runs the action only when the touch is reported as inside the element; otherwise nothing
    /// happens.
    /// </summary>
    private static void OnTap(this SceneObject element, Action action) => element.Touchable((_, isInside) =>
    {
        if (isInside)
        {
            action();
        }
    });

    /// <summary>
    /// Tabs are 172 wide and stand 178 apart, so 6 stays free between them. Icon and caption hang
    /// from the tab itself, not from either look, so one pair serves both the selected and the
    /// deselected state.
    /// </summary>
    private static Tab Tab(SceneObject tabs, string caption, string icon, float x)
    {
        var tab = tabs.Element(caption, 172, 52).At(Anchor.Bottom, x, 0);
        tab.Add(new HitArea());
        var looks = tab.Add(new Tab
        {
            selectedGO = tab.Image("Selected", "Ui/tab-selected").Stretch().SceneObject,
            deselectedGO = tab.Image("Deselected", "Ui/tab").Stretch().SceneObject,
        });
        tab.Picture("Icon", icon, 32).At(Anchor.Left, 14, -3);
        tab.Label("Caption", caption, Fonts.Body, 112, 28).At(20, -3);
        return looks;
    }

    // An entry is a point from which its parts hang, so the stack's spacing alone sets the height of a row.
    private static SceneObject Entry(SceneObject parent)
    {
        const float Middle = -RowPitch / 2;
        var entry = parent.Element("Entry");
        // The backing is 42 high around -23, so it spans -2 to -44 and leaves a gap of 4 to the
        // next row.
        entry.Image("Backing", "Ui/row").Sized(ListWidth, RowPitch - 4).At(0, Middle);
        entry.Label("Rank", "", Fonts.Price, 48, 36).At(-238, Middle);
        // The columns leave 10 between them: rank spans -262 to -214, name -204 to 116 and score
        // 126 to 254, within a row that ends at 270. Widening one means moving its neighbours.
        var name = entry.Label("PlayerName", "", Fonts.Body, 320, 28).Aligned(Anchor.Left).At(-44, Middle);
        name.MinSize = 18;
        entry.Label("PlayerScore", "", Fonts.Body, 128, 28).Aligned(Anchor.Right).At(190, Middle);
        return entry;
    }
}
