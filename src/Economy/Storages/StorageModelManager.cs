namespace Orvel.Economy;

/// <summary>Keeps and saves the storages of the current region, each sized by its city's level.</summary>
public sealed class StorageModelManager
{
    private readonly CurrentRegionManager currentRegionManager;
    private readonly CityConfigManager cityConfigManager;
    private readonly CityModelManager cityModelManager;
    private OrderedDictionary<int, StorageModel> storageModels = [];

    public StorageModelManager(
        CurrentRegionManager currentRegionManager,
        CityConfigManager cityConfigManager,
        CityModelManager cityModelManager)
    {
        this.currentRegionManager = currentRegionManager;
        this.cityConfigManager = cityConfigManager;
        this.cityModelManager = cityModelManager;
        currentRegionManager.CurrentRegionChangedEvent.AddListener(Load);
        cityModelManager.CityUpgradedEvent.AddListener(OnCityUpgraded);
        Load();
    }

    public StorageModelEvent StorageUpgradedEvent { get; } = new();

    public StorageModel[] GetStorageModels() => [.. storageModels.Values];

    /// <summary>Finds or creates the city's storage and brings its capacity in line with the configuration.</summary>
    public StorageModel InstantiateStorageModel(int cityId)
    {
        if (!storageModels.TryGetValue(cityId, out var storage))
        {
            return CreateStorage(cityId);
        }

        var capacity = ConfiguredCapacity(cityId);
        var resizes = storage.Capacity != capacity;
        storage.Capacity = capacity;
        if (FitToLevel(storage, cityConfigManager.GetResourceId(cityId, CityLevel(cityId))) || resizes)
        {
            Save();
        }

        return storage;
    }

    /// <summary>An upgraded city starts over with an empty storage of its new size.</summary>
    public void OnCityUpgraded(CityModel cityModel) => StorageUpgradedEvent.Invoke(CreateStorage(cityModel.CityId));

    public string GetFileName() => SaveFile.PathOf("/storageModels", currentRegionManager.CurrentRegionId);

    public void Load()
    {
        var path = GetFileName();
        if (SaveFile.Read<StorageModelList>(path) is not { } saved)
        {
            Reset();
            return;
        }

        storageModels = SaveFile.Index(path, saved.storageModelList, storage => storage.CityId);
        Logger.Log("storageModels file: " + path);
    }

    public void Save() =>
        SaveFile.Write(GetFileName(), new StorageModelList { storageModelList = [.. storageModels.Values] });

    public void Reset()
    {
        storageModels = [];
        Save();
    }

    private StorageModel CreateStorage(int cityId)
    {
        // Sizing a storage may create its city's record first.
        using var saves = SaveUnit.Begin();
        var storage = new StorageModel(cityId, ConfiguredCapacity(cityId));
        storageModels[cityId] = storage;
        Save();
        return storage;
    }

    /// <summary>
    /// Holds the storage to what its city's level grows and to its capacity, as a whole upgrade would have left it:
    /// a storage that an upgrade cut off by a kill did not replace, or a file changed by hand. Goods of another
    /// resource go, and units beyond the capacity go as a harvest's would, the later entries first.
    /// </summary>
    /// <returns>Whether anything had to go.</returns>
    private static bool FitToLevel(StorageModel storage, int resourceId)
    {
        var changed = storage.ResourceCountList.RemoveAll(entry => entry.ResourceId != resourceId) > 0;
        var room = storage.Capacity;
        foreach (var entry in storage.ResourceCountList)
        {
            var kept = Math.Clamp(entry.Count, 0, room);
            changed |= kept != entry.Count;
            entry.Count = kept;
            room -= kept;
        }

        return changed;
    }

    private int ConfiguredCapacity(int cityId) => cityConfigManager.GetStorageCapacity(cityId, CityLevel(cityId));

    private int CityLevel(int cityId) => cityModelManager.GetCityModel(cityId).CityLevel;
}
