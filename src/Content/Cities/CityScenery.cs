/*
 * Builds the cities of a region from its map, then the manager that owns them and the panels it
 * works with. AddTo creates each panel once and stores it both in the manager and, except for the
 * ribbon, in the HUD's panels. City puts together a storage, a town and the plots around one
 * centre, and passes on the methods that make icons, bids and effects as templates.
 * BarExitsDuringBids is a separate step that relies on the bid view made by AddTo.
 */
namespace Orvel.Content;

/// <summary>The cities of a region, and the panels through which the player runs them.</summary>
internal static class CityScenery
{
    public static void AddTo(RegionSet set)
    {
        var holder = set.Root.Child("Cities");
        // Made once and shared by all plots of all cities here, so a change to this array reaches
        // every one of them.
        var plotModels = PlotTemplate.Models();
        var panels = set.Hud.panels;
        // The initializer runs before Add, so the cities and panels are built before the manager
        // is attached, and set.Tutorials is read at that moment: it must be filled in by then.
        set.Cities = holder.Add(new CityManager
        {
            cities = [.. set.Map.Cities.Select(site => City(holder, set.RegionId, site, plotModels))],
            storagePanel = panels.storagePanel = StorageRing.Build(set.Layers.Panels),
            purchasePanel = panels.purchasePanel = CityCards.Purchase(set.Layers.Panels),
            plotPurchasePanel = panels.plotPurchasePanel = CityCards.PlotPurchase(set.Layers.Panels),
            upgradePanel = panels.upgradePanel = CityCards.Upgrade(set.Layers.Panels),
            bidView = panels.bidView = BidBar(set.Layers.Panels),
            celebrationRibbonAnimator = Ribbon(set.Layers.Popups),
            tutorialManager = set.Tutorials,
        });
        // The manager needs the bid view and the bid view needs the manager, so this side of the
        // link can be set only now that both exist.
        panels.bidView.cityManager = set.Camera.cityManager = set.Cities;
        MoneyCheat(set.Layers.Widgets);
    }

    /// <summary>An offer ends by its own buttons only; night must not fall on open bids.</summary>
    public static void BarExitsDuringBids(Hud hud)
    {
        var bar = hud.panels.bidView;
        // Extends the list already there instead of replacing it. Needs the bid view and both
        // widgets to exist, and a second call would list the widgets twice.
        bar.widgetsToHide = [.. bar.widgetsToHide, hud.widgets.BackToWorld, hud.widgets.BanditMode];
    }

    private static City City(SceneObject parent, int regionId, MapCity site, DynamicPlot.MeshPrefabs[] plotModels)
    {
        // Town and plots have map positions of their own, while children are placed relative to
        // the city, hence the subtraction of the centre below: a plot at x 130 in a city at x 100
        // gets a local x of 30.
        var centre = site.Position.ToWorld();
        var city = parent.Child(site.Name, centre);
        var storage = StorageTemplate.Build(city, regionId, site);
        var town = city.Child("Town", site.Town.ToWorld() - centre);
        CityModels.Town(regionId, site.Id)(town);
        // A tap on the town selects the storage, just as a tap on the storage building does.
        town.TapBox(new Vector3(MapCity.TownSize, 8, MapCity.TownSize)).OnFingerUp += storage.OnSelect;
        // Plot ids follow the order of the map's list, from 1, so reordering that list renumbers
        // the plots.
        DynamicPlot[] plots =
        [
            .. site.Plots.Select((at, i) => PlotTemplate.Build(city, i + 1, at.ToWorld() - centre, plotModels)),
        ];
        // Needs finished plots, as it reads their input bars. Their order counts too: each plot's
        // counters give way to those of the plots before it.
        PlotTemplate.Crowd(plots);
        return city.Add(new City
        {
            id = site.Id,
            storage = storage,
            citySign = StorageTemplate.Sign(storage, site.Name).SceneObject,
            plots = plots,
            resourceHarvestPrefab = FlyingGoods,
            floatingTextPrefab = HarvestAmount,
            moneyPickupPrefab = TradeMarkers.MoneyPickup,
            saleBidPrefab = TradeMarkers.SaleBid,
            factoryBidPrefab = TradeMarkers.FactoryBid,
            questBidPrefab = QuestTemplates.Bid,
            celebrationFXPrefab = Effects.Celebration,
            trainIconPrefab = StorageTemplate.WaitingTrain,
            questIconPrefab = QuestTemplates.Icon,
        });
    }

    /// <summary>
    /// The picture starts without a sprite; the icon field lets the harvest set it for its
    /// resource.
    /// </summary>
    private static ResourceHarvest FlyingGoods(SceneObject storage)
    {
        var label = OverOtherLabels(storage.MapLabel("Flying Goods"));
        return label.Add(new ResourceHarvest { icon = label.Picture("Resource", null, 38) });
    }

    private static SceneObject HarvestAmount(SceneObject storage)
    {
        var label = OverOtherLabels(storage.MapLabel("Harvest Amount"));

        // To one side, or it would rise through the stock bar and the city's name.
        label.Label("Text", "", Fonts.Gain with { Size = 38 }).At(-84, -24);
        return label;
    }

    /// <summary>
    /// Changes the canvas of the label it is given and returns that same label, so calls can be
    /// chained.
    /// </summary>
    private static SceneObject OverOtherLabels(SceneObject label)
    {
        label.Require<WorldCanvas>().SortOrder = 1;
        return label;
    }

    private static BidView BidBar(SceneObject layer)
    {
        // In the level bar's corner: the view centres on the bidders, so in the middle it would hide the farthest.
        var bar = layer.Image("Bid Bar", "Ui/header").Sized(440, 68).At(Anchor.TopLeft, 8, 94).SceneObject;
        bar.Touchable();
        var view = bar.Add(new BidView { prompt = bar.Label("Prompt", "", Fonts.Light(24), 250, 34).At(-62, 2) });
        bar.Button("Cancel", ButtonColor.Red, 116, 48).At(Anchor.Right, -30, 0).OnTap(view.Close);
        return view.Hidden();
    }

    private static Animator Ribbon(SceneObject layer)
    {
        var stage = layer.Element("Ceremony").At(0, 130);
        // Keeps the ceremony from catching touches meant for what lies beneath it.
        stage.Add(new CanvasGroup { BlocksRays = false });
        return RibbonFigure.Build(stage, new RibbonCutEnd());
    }

    private static void MoneyCheat(SceneObject layer)
    {
        // The component is added to the button that triggers it, so the two live and die together.
        var button = layer.Picture("Money Cheat", "Icons/plus-green", 40).At(Anchor.TopRight, -240, -22).SceneObject;
        button.Touchable(button.Add(new MoneyCheat()).OnTap);
    }
}
