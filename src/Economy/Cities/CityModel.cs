namespace Orvel.Economy;

/// <summary>The level that one city has reached.</summary>
public sealed class CityModel(int cityId, int cityLevel)
{
    public int CityId = cityId;
    public int CityLevel = cityLevel;
}
