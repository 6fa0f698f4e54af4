namespace Orvel.Economy;

/// <summary>Keeps and saves the plots of the current region and binds each to its city's level.</summary>
public sealed class PlotModelManager
{
    private readonly TimeManager timeManager;
    private readonly CurrentRegionManager currentRegionManager;
    private readonly CityConfigManager cityConfigManager;
    private readonly ResourceManager resourceManager;
    private readonly CityModelManager cityModelManager;
    private readonly RouteManager routeManager;
    private OrderedDictionary<string, PlotModel> plotModels = [];

    public PlotModelManager(
        TimeManager timeManager,
        CurrentRegionManager currentRegionManager,
        CityConfigManager cityConfigManager,
        ResourceManager resourceManager,
        CityModelManager cityModelManager,
        RouteManager routeManager)
    {
        this.timeManager = timeManager;
        this.currentRegionManager = currentRegionManager;
        this.cityConfigManager = cityConfigManager;
        this.resourceManager = resourceManager;
        this.cityModelManager = cityModelManager;
        this.routeManager = routeManager;
        currentRegionManager.CurrentRegionChangedEvent.AddListener(Load);
        routeManager.RoutesInitializedEvent.AddListener(UpdateLockState);
        routeManager.RoutesUnlockedEvent.AddListener(UpdateLockState);
        cityModelManager.CityUpgradedEvent.AddListener(OnCityUpgrade);
        Load();
    }

    public PlotModelEvent PlotUpgradedEvent { get; } = new();

    public PlotModelEvent PlotUnlockedEvent { get; } = new();

    public static string Key(int cityId, int plotId) => $"{cityId}:{plotId}";

    public PlotModel GetPlotModel(int cityId, int plotId) => plotModels[Key(cityId, plotId)];

    public List<PlotModel> GetPlotModels() => [.. plotModels.Values];

    public List<PlotModel> GetPlotModelsByCity(int cityId) =>
        [.. plotModels.Values.Where(plot => plot.CityId == cityId)];

    /// <summary>Finds or creates the plot and binds it to the configuration of its city's current level.</summary>
    public PlotModel InstantiatePlotModel(int cityId, int plotId)
    {
        var level = cityModelManager.GetCityModel(cityId).CityLevel;

        // A plot of another level than its city's is one that the city's upgrade was killed before re-creating.
        if (!plotModels.TryGetValue(Key(cityId, plotId), out var plot) || plot.CityLevel != level)
        {
            return CreatePlot(cityId, plotId);
        }

        Bind(plot, cityConfigManager.GetPlotModelConfig(cityId, level));
        return plot;
    }

    public void UnlockPlotModel(int cityId, int plotId)
    {
        var plot = GetPlotModel(cityId, plotId);
        plot.Locked = false;
        Save();
        PlotUnlockedEvent.Invoke(plot);
    }

    /// <summary>Unlocks the first plot of every city that the railway has reached.</summary>
    public void UpdateLockState()
    {
        // The region's progress, which counts the open plots, is saved with them.
        using var saves = SaveUnit.Begin();
        var openCities = routeManager.GetUnlockedCityIds();
        var reached = GetPlotModels()
            .FindAll(plot => plot is { Locked: true, Id: PlotModel.FirstPlotId } && openCities.Contains(plot.CityId));
        foreach (var plot in reached)
        {
            plot.Locked = false;
            PlotUnlockedEvent.Invoke(plot);
        }

        if (reached.Count > 0)
        {
            Save();
        }
    }

    /// <summary>An upgraded city starts over with the plots of its new level; bought ones are for sale again.</summary>
    public void OnCityUpgrade(CityModel cityModel)
    {
        foreach (var plot in GetPlotModelsByCity(cityModel.CityId))
        {
            PlotUpgradedEvent.Invoke(CreatePlot(plot.CityId, plot.Id));
        }
    }

    public void BoostCityGrowth(int cityId, long durationInMillis, int growthBoosterPercent)
    {
        var start = timeManager.getCurrentTimeInMillis();
        foreach (var plot in GetPlotModelsByCity(cityId))
        {
            plot.AddBooster(durationInMillis, start, growthBoosterPercent);
        }

        Save();
    }

    /// <summary>Shares a delivery among the city's idle factories in plot order; what none needs is dropped.</summary>
    public void AddInputResources(int cityId, int resourceId, int count, long addTimeInMillis)
    {
        foreach (var plot in GetPlotModelsByCity(cityId).Where(IsIdle).OrderBy(plot => plot.Id))
        {
            count -= plot.AddInputResources(resourceId, count, addTimeInMillis);
            if (count <= 0)
            {
                break;
            }
        }

        Save();
    }

    /// <summary>What the idle factories of each city still need of a resource, by ascending city id.</summary>
    public FactoryBid[] GetResourceRequestsByResourceId(int storageCityId, int resourceId) =>
    [
        .. plotModels.Values
            .Where(IsIdle)
            .AggregateBy(plot => plot.CityId, 0, (need, plot) => need + plot.GetNumNeededInputResources(resourceId))
            .Select(city => new FactoryBid(city.Key, storageCityId, resourceId, city.Value))
            .Where(bid => bid.Count > 0)
            .OrderBy(bid => bid.FactoryCityId),
    ];

    public string GetFilename() => SaveFile.PathOf("/plotModels", currentRegionManager.CurrentRegionId);

    public void Load()
    {
        var path = GetFilename();
        Logger.Log("plotModels file: " + path);
        if (SaveFile.Read<PlotModelList>(path) is { } saved)
        {
            plotModels = SaveFile.Index(path, saved.plotModelList, plot => Key(plot.CityId, plot.Id));
        }
        else
        {
            Reset();
        }
    }

    public void Save() => SaveFile.Write(GetFilename(), new PlotModelList { plotModelList = GetPlotModels() });

    public void Reset()
    {
        plotModels = [];
        Save();
    }

    private static bool IsIdle(PlotModel plot) => !plot.Locked && !plot.IsRunning();

    private PlotModel CreatePlot(int cityId, int plotId)
    {
        var level = cityModelManager.GetCityModel(cityId).CityLevel;
        var config = cityConfigManager.GetPlotModelConfig(cityId, level);
        var locked = plotId != PlotModel.FirstPlotId || routeManager.IsCityLocked(cityId);
        var plot = new PlotModel(cityId, level, plotId, locked, config.InputList.Count == 0 ? config.PlotCapacity : 0);
        Bind(plot, config);
        plot.TryToStart(timeManager.getCurrentTimeInMillis());
        plotModels[Key(cityId, plotId)] = plot;
        Save();
        if (!locked)
        {
            PlotUnlockedEvent.Invoke(plot);
        }

        return plot;
    }

    private void Bind(PlotModel plot, PlotModelConfig config)
    {
        plot.Resource = resourceManager.GetRequiredResource(config.ResourceId);
        plot.InputConfig = [.. config.InputList];
        plot.SetCapacity(config.PlotCapacity);
    }

    /// <summary>The units of a resource that one city's idle factories ask of a storage.</summary>
    public readonly record struct FactoryBid(int FactoryCityId, int StorageCityId, int ResourceId, int Count);

    private sealed class PlotModelList
    {
        public List<PlotModel> plotModelList = [];
    }
}
