namespace Orvel.Economy;

/// <summary>The saved record that the player has opened the route between two cities.</summary>
public sealed class UserRoute(int sourceCityId, int targetCityId, bool locked)
{
    public int sourceCityId = sourceCityId;
    public int targetCityId = targetCityId;
    public bool locked = locked;
}
