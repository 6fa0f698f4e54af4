namespace Orvel.Economy;

/// <summary>Holds the current region's record of a configuration that has one file for each region.</summary>
public class RegionConfigLoader<T> : ConfigLoader<T>
    where T : class
{
    private readonly CurrentRegionManager currentRegionManager;
    private readonly string baseName;

    public RegionConfigLoader(string section, string name, CurrentRegionManager currentRegionManager)
        : base(section, name)
    {
        this.currentRegionManager = currentRegionManager;
        baseName = name;
        currentRegionManager.CurrentRegionChangedEvent.AddListener(OnCurrentRegionChanged);
        OnCurrentRegionChanged();
    }

    private void OnCurrentRegionChanged()
    {
        Name = $"{baseName}_Region{currentRegionManager.CurrentRegionId}";
        Load();
    }
}
