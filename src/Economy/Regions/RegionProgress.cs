/*
 * Keeps one Progress entry per region, all in a single file, and turns its counts into a daily
 * profit. Events from the route, train and plot managers lead to the Update methods, which count
 * afresh what those managers hold, write the result to the current region's entry and save.
 * Entries of other regions keep their last counts, so their profit can be worked out without
 * loading those regions.
 */
namespace Orvel.Economy;

/// <summary>Counts what the player has built in each region, which sets a completed region's daily profit.</summary>
public sealed class RegionProgress
{
    private const int ProfitPerCity = 35_000;
    private const int ProfitPerPlot = 15_000;
    private const int ProfitPerTrain = 50_000;
    private const int TrainsPerRegion = 3;

    private readonly RouteManager routeManager;
    private readonly PlotModelManager plotModelManager;
    private readonly TrainModelManager trainModelManager;
    private readonly CurrentRegionManager currentRegionManager;
    private readonly CityConfigManager cityConfigManager;
    /// <summary>
    /// The path has no region id, so this file covers all regions and needs no reload when the
    /// region changes.
    /// </summary>
    private readonly string fileName = SaveFile.PathOf("/region_progress");
    private List<Progress> regionsProgress = [];

    public RegionProgress(
        RouteManager routeManager,
        PlotModelManager plotModelManager,
        TrainModelManager trainModelManager,
        CurrentRegionManager currentRegionManager,
        CityConfigManager cityConfigManager)
    {
        this.routeManager = routeManager;
        this.plotModelManager = plotModelManager;
        this.trainModelManager = trainModelManager;
        this.currentRegionManager = currentRegionManager;
        this.cityConfigManager = cityConfigManager;
        routeManager.RoutesUnlockedEvent.AddListener(UpdateCities);
        trainModelManager.TrainCreatedEvent.AddListener(UpdateTrains);
        plotModelManager.PlotUnlockedEvent.AddListener(UpdatePlots);
        plotModelManager.PlotUpgradedEvent.AddListener(UpdatePlots);
        Load();
    }

    /// <summary>
    /// Does not return null: a region without an entry gets one with all counts at 0. The new entry
    /// reaches the file only with the next Save.
    /// </summary>
    public Progress GetProgress(int regionId)
    {
        var progress = regionsProgress.Find(progress => progress.RegionId == regionId);
        if (progress is null)
        {
            progress = new Progress { RegionId = regionId };
            regionsProgress.Add(progress);
        }

        return progress;
    }

    public Progress GetCurrentRegionProgress() => GetProgress(currentRegionManager.CurrentRegionId);

    /// <summary>
    /// With 4 cities, 2 trains and 3 plots, the parts are 140,000, 100,000 and 45,000, and Total is
    /// 285,000.
    /// </summary>
    public DailyProfit GetDailyProfit(int regionId)
    {
        var progress = GetProgress(regionId);
        return new DailyProfit(
            progress.Cities * ProfitPerCity, progress.Trains * ProfitPerTrain, progress.Plots * ProfitPerPlot);
    }

    /// <summary>
    /// Sets the full count instead of adding one, so a repeated event does no harm. CitiesMax is
    /// filled in here too and is 0 in a new entry until the first call.
    /// </summary>
    public void UpdateCities()
    {
        var progress = GetCurrentRegionProgress();
        progress.Cities = routeManager.GetUnlockedCityIds().Count;
        progress.CitiesMax = cityConfigManager.GetNumberOfCities();
        Save();
    }

    /// <summary>
    /// The train is there only to fit the event; the count comes from the manager. TrainsMax is a
    /// fixed 3, not read from any configuration.
    /// </summary>
    public void UpdateTrains(TrainModel train)
    {
        var progress = GetCurrentRegionProgress();
        progress.Trains = trainModelManager.GetTrains().Length;
        progress.TrainsMax = TrainsPerRegion;
        Save();
    }

    /// <summary>
    /// Serves both unlocking and upgrading. An upgrade that leaves Locked alone gives the same
    /// counts again.
    /// </summary>
    public void UpdatePlots(PlotModel plot)
    {
        var plots = plotModelManager.GetPlotModels();
        var progress = GetCurrentRegionProgress();
        progress.Plots = plots.Count(each => !each.Locked);
        progress.PlotsMax = plots.Count;
        Save();
    }

    public void Load()
    {
        Logger.Log("progress file: " + fileName);
        // A missing file gives an empty list, which GetProgress fills as regions are asked for.
        regionsProgress = SaveFile.Read<List<Progress>>(fileName) ?? [];
    }

    public void Save()
    {
        SaveFile.Write(fileName, regionsProgress);
        Logger.Log("PROGRESS SAVED!");
    }

    /// <summary>What the player has in one region, and what there is to have.</summary>
    public sealed class Progress
    {
        public int RegionId;
        public int TrainsMax;
        public int Trains;
        public int Cities;
        public int CitiesMax;
        public int Plots;
        public int PlotsMax;
    }

    /// <summary>The money that a completed region pays each day, by where it comes from.</summary>
    public sealed record DailyProfit(int Cities, int Trains, int Plots)
    {
        public int Total => Cities + Trains + Plots;
    }
}
