/*
 * Assembles a region's trains in a fixed order: the train manager, the routes, the two panels,
 * then the HUD button. Each step stores its result in the region set, where the later ones read
 * it, and the cities must be there from the start. MakeRoom is a second pass for when every widget
 * exists.
 */
namespace Orvel.Content;

/// <summary>The routes and trains of a region, and the panels through which the player runs and buys trains.</summary>
internal static class TrainScenery
{
    private const int MaxTrains = 3;
    private const float ButtonSize = 96;

    public static void AddTo(RegionSet set)
    {
        var routes = set.Root.Child("Routes");
        set.Trains = set.Root.Child("Trains").Add(new TrainManager
        {
            trains = TrainTypes.Of(set.Map),
            startCity = set.Cities.cities[set.Map.StartCityId],
            maxTrains = MaxTrains,
        });
        // Comes after set.Trains is assigned, since the initializer reads it.
        set.Routes = routes.Add(new SplineRouteManager
        {
            trainManager = set.Trains,
            routes = [.. set.Map.Routes.Select((_, index) => RouteTemplate.Build(routes, set, index))],
        });

        var panel = set.Cities.trainsPanel = set.Hud.panels.trainsPanel = TrainsPanelTemplate.Build(set);
        // Panel and shop refer to each other: the shop is built with the finished panel, and only
        // then does the panel get its shop.
        panel.trainShop = set.Hud.panels.trainShop = TrainShopTemplate.Build(set, panel);
        set.Hud.widgets.TrainManager = HudButton(set.Layers, panel);
    }

    /// <summary>Lists the widgets that lie under the two panels, once the scene has them all.</summary>
    public static void MakeRoom(Hud hud)
    {
        var widgets = hud.widgets;
        // The array copies the references as they are now, so a widget assigned later would be
        // missing from it. Union drops duplicates, so a widget that the bid view also hides is
        // listed once.
        HudWidget[] bottomEdge = [widgets.TrainManager, widgets.BackToWorld, widgets.BanditMode];
        hud.panels.trainsPanel.widgetsToHide = bottomEdge;
        hud.panels.trainShop.widgetsToHide = [.. bottomEdge.Union(hud.panels.bidView.widgetsToHide)];
    }

    private static TrainsPanelButton HudButton(HudLayers layers, TrainsPanel panel)
    {
        var widget = layers.Widgets.Widget("Trains Button", ButtonSize, ButtonSize).At(Anchor.BottomRight, -16, 18);
        var opener = widget.Add(new TrainsPanelButton { trainsPanel = panel });
        widget.HudButton("Trains", "Icons/train", ButtonColor.Brass, ButtonSize).OnFingerUp += opener.OpenTrainsPanel;
        return opener;
    }
}
