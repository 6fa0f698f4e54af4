/*
 * Builds the trains panel in two layers: a root that stays at the bottom edge and carries the
 * component, and a body with the tabs, siding and controls. Build reads the trains, routes and
 * cities of the region set, so those must be assigned first. TrainTab and Wagon are handed over as
 * templates, and the button handlers are attached once the panel exists. The panel is returned
 * hidden and without its shop, which TrainScenery adds afterwards.
 */
namespace Orvel.Content;

/// <summary>The bottom panel: tabs on top, the train on a siding to the left, its controls to the right.</summary>
internal static class TrainsPanelTemplate
{
    private const float Width = 1100;
    private const float Height = 222;
    private const float TabHeight = 54;
    private const float SidingWidth = 826;
    /// <summary>
    /// The distance from one wagon to the next. The panel receives it negated, because wagons trail
    /// to the left of the locomotive.
    /// </summary>
    private const float WagonPitch = 124;
    private const float LocomotiveX = 314;

    /// <summary>The middle of the pictures of the cars, whose wheels then stand on the rail.</summary>
    private const float CarY = 9;

    public static TrainsPanel Build(RegionSet set)
    {
        var root = set.Layers.Panels.Element("Trains Panel").At(Anchor.Bottom);
        // Starts the body 222 + 54 + 10 = 286 below the edge, so that the card and the tabs above
        // it are out of sight. The body is passed on separately as trainManagerPanel, so it can
        // move while the root stays.
        var body = root.Element("Body", Width, Height).At(Anchor.Bottom, 0, -Height - TabHeight - 10);
        // This lies 54 / 2 - 8 = 19 above the top of the body, so a tab centred on it rises 46
        // above the card and overlaps it by 8, leaving no gap.
        var tabs = body.Element("Tabs").At(Anchor.Top, 0, TabHeight / 2 - 8);
        var card = body.Card("Card", Width, Height);
        var siding = Siding(card);
        var controls = card.Element("Controls", 216, 170).At(Anchor.Right, -24, 4);
        var shopTab = ShopTab(tabs);
        var panel = root.Add(new TrainsPanel
        {
            trainManager = set.Trains,
            splineRouteManager = set.Routes,
            cityManager = set.Cities,
            trainTabTemplate = TrainTab,
            trainShopTab = shopTab.SceneObject,
            trainTabParent = tabs,
            trainManagerPanel = body,
            trainTravelTimeIcon = controls.Picture("Clock", "Icons/clock", 30).At(-56, -8),
            trainTravelTimeLabel = controls.Label("Time", "", Fonts.Price, 130, 30).Aligned(Anchor.Left).At(30, -8),
            closeButton = card.CloseButton(),
            confirmButton = controls.Button("Confirm", ButtonColor.Green, 200, 58).At(0, -58),
            trainFullLabel = FullNotice(card),
            noTrainLabel = siding.Label("No Train", "You have no train here yet.", Fonts.Heading).At(0, 10).SceneObject,
            SpeedBoosterSlot = controls.BoosterSlot("Speed", "Boosters/speed", 66).At(-48, 46),
            ProtectionBoosterSlot = controls.BoosterSlot("Protection", "Boosters/protection", 66).At(42, 46),
            locomotive = siding.Image("Locomotive", sprite: (Sprite?)null).At(LocomotiveX, CarY),
            trainWagonTemplate = parent => Wagon(parent, set.Cities),
            wagonSpacing = -WagonPitch,
            LookAtTrainOnConfirm = true,
        });
        // Attached only now because the handlers are methods of the panel, which had to be created
        // from these same buttons first.
        shopTab.OnTap(panel.OpenTrainShop);
        panel.closeButton.OnTap(panel.Close);
        panel.confirmButton.OnTap(panel.Confirm);
        panel.SpeedBoosterSlot.boosterButton.OnTap(panel.UseTrainSpeedBooster);
        panel.ProtectionBoosterSlot.boosterButton.OnTap(panel.UseTrainProtectionBooster);
        return panel.Hidden();
    }

    private static SceneObject Siding(SceneObject card)
    {
        var siding = card.Well("Siding", SidingWidth, 170).At(Anchor.Left, 22, 4);
        siding.Image("Backdrop", "Trains/siding").Sized(SidingWidth - 6, 164).At(0, 1);
        // Pieces of 40 at every 39.8 overlap by 0.2, so no seam shows. Twenty of them take 19 *
        // 39.8 + 40 = 796.2, which fits the siding's 826.
        siding.Element("Rail").At(0, CarY - 57).Row("Ui/rail", count: 20, size: 40, spacing: 39.8f);
        return siding;
    }

    private static SceneObject FullNotice(SceneObject card)
    {
        var notice = card.Image("Train Full", "Ui/pill").Sized(250, 40).At(Anchor.TopLeft, 36, 6).SceneObject;
        notice.Picture("Alert", "Icons/alert", 32).At(-96, 1);
        notice.Label("Text", "This train is full", Fonts.Light(20), 190, 28).At(18, 1);
        return notice;
    }

    /// <summary>
    /// The selected look is the button's disabled look, so a tab appears selected when its button
    /// is disabled.
    /// </summary>
    private static Button Tab(SceneObject row, string name)
    {
        var tab = row.Image(name, "Ui/tab").Sized(124, TabHeight).AsButton();
        tab.disabledImageSprite = Sprite.Load("Ui/tab-selected");
        return tab;
    }

    private static Button TrainTab(SceneObject row)
    {
        var tab = Tab(row, "Train Tab");
        // The icon has no picture yet, so it is shrunk by scale and not by a fixed size: a picture
        // 200 wide comes out 76 wide.
        tab.SceneObject.Picture("TrainIcon", null, 0).At(0, 1).Transform.LocalScale = new Vector3(0.38f);
        return tab;
    }

    private static Button ShopTab(SceneObject row)
    {
        var tab = Tab(row, "Shop Tab");
        tab.SceneObject.Picture("Plus", "Icons/plus-green", 28).At(-32, -1);
        tab.SceneObject.Label("Caption", "Shop", Fonts.Light(20)).At(14, -1);
        return tab;
    }

    /// <summary>
    /// Makes one wagon place, always at 314 - 148 = 166. Moving on by wagonSpacing puts the next
    /// ones at 42, -82, -206 and -330, and the fifth still fits, since the siding's left end is at
    /// -413.
    /// </summary>
    private static TrainsPanelWagon Wagon(SceneObject siding, CityManager cities)
    {
        var row = siding.Element("Wagon").At(LocomotiveX - 148, CarY);

        // A faint wagon marks the place, so that the player sees how much room is left.
        row.Image("Place", "Trains/wagon").Alpha = 0.3f;
        // What belongs to a present wagon hangs from this element, while the faint picture and the
        // destination hang from the row. Switching off wagonGO therefore leaves those two in view.
        var wagon = row.Element("Car");
        return row.Add(new TrainsPanelWagon
        {
            wagonGO = wagon,
            wagonImage = wagon.Image("Picture", "Trains/wagon"),
            resourceLoad = wagon.Picture("Load", null, 0),
            resourceIcon = wagon.Picture("Resource", null, 52).At(0, 38),
            priceLabel = wagon.Label("Price", "", Fonts.Light(19), 108, 28).At(0, -16),
            destinationLabel = row.Label("Destination", "", Fonts.Body with { Size = 16 }, WagonPitch - 6, 22)
                .At(0, -78),
            wagonDropOff = wagon.Element("Drop Off").At(0, 110),
            cityManager = cities,
        });
    }
}
