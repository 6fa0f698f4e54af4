/*
 * Holds the current region's city levels in one list, read on construction and on each region
 * change, and written back whole after each change. Records are created on first request, so even
 * a query can write the save file. An upgrade checks the configured levels, raises the record,
 * saves, and only then tells listeners; it takes no payment itself.
 */
namespace Orvel.Economy;

/// <summary>Keeps and saves the levels of the current region's cities.</summary>
public sealed class CityModelManager
{
    private readonly CurrentRegionManager currentRegionManager;
    private readonly CityConfigManager cityConfigManager;
    private List<CityModel> cityModels = [];

    public CityModelManager(CurrentRegionManager currentRegionManager, CityConfigManager cityConfigManager)
    {
        this.currentRegionManager = currentRegionManager;
        this.cityConfigManager = cityConfigManager;
        currentRegionManager.CurrentRegionChangedEvent.AddListener(Load);
        Load();
    }

    public CityModelEvent CityUpgradedEvent { get; } = new();

    /// <summary>The city's record; a city asked for the first time starts at level 0.</summary>
    public CityModel GetCityModel(int cityId)
    {
        foreach (var city in cityModels)
        {
            if (city.CityId == cityId)
            {
                return city;
            }
        }

        return InstantiateCityModel(cityId);
    }

    /// <summary>
    /// With 3 configured levels, 0 to 2, a city at level 1 passes (2 &lt; 3) and one at level 2
    /// does not (3 &lt; 3).
    /// </summary>
    public bool IsCityUpgradable(int cityId) => NextLevel(cityId) < cityConfigManager.GetNumCityLevels(cityId);

    public int GetCityUpgradPrice(int cityId) =>
        IsCityUpgradable(cityId) ? cityConfigManager.GetUpgradePrice(cityId, NextLevel(cityId)) : 0;

    public void Upgrade(int cityId)
    {
        if (!IsCityUpgradable(cityId))
        {
            throw new InvalidOperationException("Not possible to upgrade city: " + cityId);
        }

        var city = GetCityModel(cityId);
        city.CityLevel++;
        Save();
        CityUpgradedEvent.Invoke(city);
    }

    /// <summary>
    /// The region is read at each call, so after a region change Load must replace the list before
    /// any Save, or the old region's cities would land in the new region's file.
    /// </summary>
    public string GetFilename() => SaveFile.PathOf("/cityModels", currentRegionManager.CurrentRegionId);

    public void Load()
    {
        Logger.Log("CityModels file: " + GetFilename());
        if (SaveFile.Read<CityModelList>(GetFilename()) is { } saved)
        {
            cityModels = saved.cityModels;
        }
        else
        {
            // Reached only when there is no save; an unreadable one throws above and is not
            // overwritten.
            Reset();
        }
    }

    public void Save() => SaveFile.Write(GetFilename(), new CityModelList { cityModels = cityModels });

    public void Reset()
    {
        cityModels = [];
        Save();
    }

    private int NextLevel(int cityId) => GetCityModel(cityId).CityLevel + 1;

    private CityModel InstantiateCityModel(int cityId)
    {
        var city = new CityModel(cityId, cityLevel: 0);
        cityModels.Add(city);
        Save();
        return city;
    }

    private sealed class CityModelList
    {
        /// <summary>
        /// The field's name is the key in the save file, so renaming it would lose saved levels.
        /// </summary>
        public List<CityModel> cityModels = [];
    }
}
