/*
 * Builds the economy's managers in a fixed order and offers them to scenes through a static
 * instance. InitManagers runs BuildRegion, BuildServices, BuildRailway and BuildQuests in turn,
 * and each step hands managers from the earlier steps to the constructors of later ones. A manager
 * must therefore be created after everything it takes, or it would receive null, or on a rebuild a
 * manager from the previous round. Calling InitManagers again replaces the managers, so code that
 * keeps a reference to one goes on using the old object.
 */
using Orvel.Bootstrapping;
using Orvel.Online;
using Orvel.Platform;
using Orvel.Promises;
using ServerApi;

namespace Orvel.Economy;

/// <summary>The hub through which scenes reach the economy. It lives across scenes and builds every manager.</summary>
public sealed class GameManager : Component
{
    /// <summary>The live hub; null only until start-up has created it.</summary>
    public static GameManager instance { get; private set; } = null!;

    public CurrentRegionManager CurrentRegionManager { get; private set; } = null!;
    public ResourceManager ResourceManager { get; private set; } = null!;
    public CityConfigManager CityConfigManager { get; private set; } = null!;
    public PlayerManager PlayerManager { get; private set; } = null!;
    public TimeManager TimeManager { get; private set; } = null!;
    public RouteManager RouteManager { get; private set; } = null!;
    public OrvelCoinsManager OrvelCoinsManager { get; private set; } = null!;
    public CityModelManager CityModelManager { get; private set; } = null!;
    public PlotModelManager PlotModelManager { get; private set; } = null!;
    public StorageModelManager StorageModelManager { get; private set; } = null!;
    public QuestTemplateManager QuestTemplateManager { get; private set; } = null!;
    public NewsEventModelManager NewsEventModelManager { get; private set; } = null!;
    public PushNotificationManager PushNotificationManager { get; private set; } = null!;
    public ShortestPathManager ShortestPathManager { get; private set; } = null!;
    public TopListManager TopListManager { get; private set; } = null!;
    public PathManager PathManager { get; private set; } = null!;
    public TrainModelManager TrainModelManager { get; private set; } = null!;
    public RobberyManager RobberyManager { get; private set; } = null!;
    public TradingManager TradingManager { get; private set; } = null!;
    public QuestModelManager QuestModelManager { get; private set; } = null!;
    public QuestGenerator QuestGenerator { get; private set; } = null!;
    public RegionProgress RegionProgress { get; private set; } = null!;
    public BanditCrewManager BanditCrewManager { get; private set; } = null!;

    // Start-up sets these three once, right after creating the hub; they survive every rebuild.
    public BoosterManager BoosterManager { get; set; } = null!;
    public AudioManager AudioManager { get; set; } = null!;
    public IResourceSprites ResourceAssetsProvider { get; set; } = null!;

    /// <summary>
    /// The first reporter found is kept in the backing field. A missing bootstrapper, initializer
    /// or reporter ends in the same exception, and as nothing is stored then, the next read looks
    /// again.
    /// </summary>
    public CrashReporter CrashReporter =>
        field ??= Bootstrapper.Instance?.GetInitializer<CrashReporterInitializer>()?.CrashReporter
            ?? throw new InvalidOperationException("The crash reporter has not been started.");

    /// <summary>
    /// Replaces every manager with a new one read from its files. Managers subscribe as they are built, so this order
    /// is also the order in which they follow a change of region.
    /// </summary>
    public void InitManagers()
    {
        // Must come first, because managers log while they are built (OrvelCoinsManager logs its
        // file name) and lines are dropped until the switch has been read.
        Logger.Init();
        // Stands before the builders because managers such as OrvelCoinsManager read their save
        // files in their constructors.
        SaveUnit.Replay();
        BuildRegion();
        BuildServices();
        BuildRailway();
        BuildQuests();
        RegionProgress = new(
            RouteManager, PlotModelManager, TrainModelManager, CurrentRegionManager, CityConfigManager);
        // The trains come from BuildRailway and the quests from BuildQuests, so they can be linked
        // only here. A rebuild replaces both, which is why the link is made anew each time.
        TrainModelManager.RegisterOnOrderCompleteListener(QuestModelManager.OnOrderDelivered);
        BanditCrewManager = new(PlayerManager);
    }

    /// <summary>Signs in and settles with the player's account.</summary>
    public IPromise<AccountData> ConnectToOrveldom() => new AccountConnection().Open();

    /// <summary>Asks for the robbery status, the server time and the top lists, without waiting for them.</summary>
    public void PreloadServerData()
    {
        RobberyManager.OnCurrentUserLoaded();
        TimeManager.OnCurrentUserLoaded();
        TopListManager.OnCurrentUserLoaded();
    }

    /// <summary>
    /// Covers the same three managers that PreloadServerData asks. After a rebuild the flags are
    /// those of the new managers.
    /// </summary>
    public bool IsServerDataFetched() => RobberyManager.FetchDone && TimeManager.FetchDone && TopListManager.FetchDone;

    protected override void OnCreated()
    {
        if (instance is null)
        {
            instance = this;
            SceneObject.KeepAcrossScenes();
        }
        else
        {
            SceneObject.Destroy();
        }

        InitManagers();
    }

    /// <summary>
    /// The manager is null until BuildServices has run, and a pause before that is ignored.
    /// </summary>
    protected override void OnPaused(bool paused) => PushNotificationManager?.OnPauseChanged(paused);

    protected override void OnDestroyed()
    {
        RobberyManager?.Dispose();
        // Only the hub that holds the static reference clears it, so destroying a surplus hub
        // leaves the live one reachable.
        if (instance == this)
        {
            instance = null!;
        }
    }

    private void BuildRegion()
    {
        // A rebuild starts with a new region manager. Listeners on the former one's event, such as
        // the old OrvelCoinsManager, do not hear the new one's changes.
        var region = CurrentRegionManager = new();
        ResourceManager = new(region);
        CityConfigManager = new(region);
        PlayerManager = new();
        TimeManager = new(new ServerTimeApi());
        RouteManager = new(region);
        OrvelCoinsManager = new(region);
        CityModelManager = new(region, CityConfigManager);
        // Takes six of the managers built above, so it cannot move further up.
        PlotModelManager = new(TimeManager, region, CityConfigManager, ResourceManager, CityModelManager, RouteManager);
        StorageModelManager = new(region, CityConfigManager, CityModelManager);
        QuestTemplateManager = new(region);
        NewsEventModelManager = new(TimeManager, ResourceManager, region);
    }

    private void BuildServices()
    {
        var region = CurrentRegionManager;
        // Its constructor cancels the device's local notifications and loads the stored reminders,
        // checking them against the time from TimeManager.
        PushNotificationManager = new(TimeManager);
        ShortestPathManager = new(RouteManager, region);
        TopListManager = new(new TopListApi(), PlayerManager);
        // The handlers hold the managers of this round, so they are registered again with each new
        // TopListManager.
        TopListManager.RegisterHandler(new NetWorthTopListHandler(TopListType.NET_WORTH, PlayerManager));
        TopListManager.RegisterHandler(
            new RegionEarningsTopListHandler(TopListType.REGION_EARNINGS, OrvelCoinsManager, region));
        TopListManager.RegisterHandler(
            new RobberyEarningsTopListHandler(TopListType.ROBBERY_EARNINGS, OrvelCoinsManager, region));
    }

    private void BuildRailway()
    {
        var region = CurrentRegionManager;
        PathManager = new(TimeManager, ShortestPathManager);
        var trains = TrainModelManager = new(RouteManager, TimeManager, PathManager, PushNotificationManager, region);
        // The old manager is disposed before its property is overwritten, as no reference to it
        // remains here afterwards. On the first build there is none yet.
        RobberyManager?.Dispose();
        RobberyManager = new(PlayerManager, TimeManager, trains, new RobberyApi(), PushNotificationManager, region);
        // Draws on all three steps so far: news, plots and resources from BuildRegion, shortest
        // paths from BuildServices and the trains from just above.
        TradingManager = new(
            TimeManager, trains, ShortestPathManager, ResourceManager, NewsEventModelManager, region, PlotModelManager);
    }

    private void BuildQuests()
    {
        var region = CurrentRegionManager;
        QuestModelManager = new(TimeManager, region, TrainModelManager);
        QuestModelManager.RegisterQuestRewardHandler(new RouteQuestRewardHandler(RouteManager, region));
        // Needs the QuestModelManager created a few lines earlier as well as managers from each
        // previous step.
        QuestGenerator = new(
            QuestModelManager, TrainModelManager, ShortestPathManager, TimeManager, RouteManager, QuestTemplateManager);

        // It only listens, and the region's event keeps it alive.
        _ = new RegionQuestGenerator(region, QuestModelManager, QuestTemplateManager);
    }
}
