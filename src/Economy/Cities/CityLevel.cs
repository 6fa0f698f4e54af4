namespace Orvel.Economy;

/// <summary>What one level of a city costs and gives.</summary>
public struct CityLevel()
{
    /// <summary>The price of reaching this level; at level 0, of unlocking the city.</summary>
    public int UpgradePrice;
    public int StorageCapacity;
    public PlotModelConfig PlotConfig = new();
}
