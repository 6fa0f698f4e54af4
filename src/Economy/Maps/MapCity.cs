namespace Orvel.Economy;

/// <summary>Where a city's storage, houses and plots stand; plot 1 comes first.</summary>
public sealed record MapCity(int Id, string Name, bool IsLarge, MapPoint Position, MapPoint Town, MapPoint[] Plots)
{
    // The sides of the squares that the maps keep clear.
    public const float StorageSize = 24;
    public const float TownSize = 20;
    public const float PlotSize = 18;
}
