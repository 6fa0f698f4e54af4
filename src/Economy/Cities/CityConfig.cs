namespace Orvel.Economy;

/// <summary>The levels one city can reach, from level 0.</summary>
public struct CityConfig()
{
    public int CityId;
    public CityLevel[] CityLevels = [];
}
