namespace Orvel.Game;

/// <summary>The registry through which scene code finds the widgets and panels of the interface.</summary>
public sealed class Hud : Component
{
    public readonly Widgets widgets = new();
    public readonly Panels panels = new();

    /// <summary>What the HUD covers of the map this frame.</summary>
    public HudFootprint Footprint => field ??= new HudFootprint(SceneObject);

    /// <summary>The buttons, counters, bars and banner that stay over the map, and the signs that keep clear of them.</summary>
    public HudChrome Chrome => field ??= new HudChrome(this);

    /// <summary>Where the markers' arrows stand along the window's edge this frame.</summary>
    public EdgeArrows EdgeArrows => field ??= new EdgeArrows(this);

    /// <summary>The widgets that stay over the world, by role.</summary>
    public sealed class Widgets
    {
        public HudWidget BanditMode = null!;
        public HudWidget RegionGoals = null!;
        public HudWidget BackToWorld = null!;
        public HudWidget NewsEvents = null!;
        public HudWidget TrainManager = null!;
        public HudWidget OrvelCoins = null!;
        public HudWidget PlayerLevel = null!;
        public HudWidget QuestWidgets = null!;
        public HudWidget BanditCrew = null!;
    }

    /// <summary>The panels and banners that come and go.</summary>
    public sealed class Panels
    {
        public StoragePanel storagePanel = null!;
        public PurchasePanel purchasePanel = null!;
        public PlotPurchasePanel plotPurchasePanel = null!;
        public UpgradePanel upgradePanel = null!;
        public TrainsPanel trainsPanel = null!;
        public NewsEventsPanel newsEventsPanel = null!;
        public TrainShop trainShop = null!;
        public BidView bidView = null!;
        public BoostersOpening boostersOpening = null!;
        public QuestPanel questPanel = null!;
        public AchievementNotification achievementNotification = null!;
        public RegionGoalPanel regionGoalPanel = null!;
        public RegionGoalsCompletedPanel regionGoalsCompletedPanel = null!;
    }
}
