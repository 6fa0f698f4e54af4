/*
 * Loads the current region's city file into a table keyed by city id, on construction and again
 * whenever the region changes. Price, capacity and plot queries all read that table through one
 * lookup. A region without a file leaves the table empty, and then a query about any city's levels
 * throws.
 */
namespace Orvel.Economy;

/// <summary>Answers prices, capacities and plots of the current region's cities, level by level.</summary>
public sealed class CityConfigManager
{
    private const string BaseName = "Config/City/CityConfig_Region";

    private readonly CurrentRegionManager currentRegionManager;
    private readonly Dictionary<int, CityConfig> cityConfigs = [];

    public CityConfigManager(CurrentRegionManager currentRegionManager)
    {
        this.currentRegionManager = currentRegionManager;
        currentRegionManager.CurrentRegionChangedEvent.AddListener(Load);
        Load();
    }

    public int GetUpgradePrice(int cityId, int cityLevel) => Level(cityId, cityLevel).UpgradePrice;

    public int GetStorageCapacity(int cityId, int cityLevel) => Level(cityId, cityLevel).StorageCapacity;

    public PlotModelConfig GetPlotModelConfig(int cityId, int cityLevel) => Level(cityId, cityLevel).PlotConfig;

    public int GetResourceId(int cityId, int cityLevel) => GetPlotModelConfig(cityId, cityLevel).ResourceId;

    /// <summary>
    /// Level 0 counts too, so a city with 3 levels tops out at level 2.
    /// </summary>
    public int GetNumCityLevels(int cityId) => cityConfigs[cityId].CityLevels.Length;

    public int GetNumberOfCities() => cityConfigs.Count;

    public string GetFileName() => $"{BaseName}{currentRegionManager.CurrentRegionId}.json";

    /// <summary>
    /// A level outside the array throws, as does an unknown city id.
    /// </summary>
    private CityLevel Level(int cityId, int cityLevel) => cityConfigs[cityId].CityLevels[cityLevel];

    private void Load()
    {
        // Cleared before reading, so that no city of the previous region survives when the new
        // region has no file.
        cityConfigs.Clear();
        var path = PackagedFile.PathOf(GetFileName());
        if (PackagedFile.ReadText(path) is not { } text)
        {
            return;
        }

        if (text.Length == 0)
        {
            Logger.Log("Could not parse Json string at: " + path);
            return;
        }

        foreach (var city in JsonFormat.Parse<CityConfigContainer>(text, path).CityConfigs)
        {
            cityConfigs[city.CityId] = city;
        }
    }
}
