namespace Orvel.Economy;

/// <summary>The content of a region's packaged city configuration.</summary>
public sealed class CityConfigContainer
{
    public CityConfig[] CityConfigs = [];
}
