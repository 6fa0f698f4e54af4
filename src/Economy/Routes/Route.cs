namespace Orvel.Economy;

/// <summary>A stretch of railway between two cities; also one leg of a train's journey.</summary>
public sealed class Route(int sourceCityId, int targetCityId, int distance, bool locked, bool extraRoute)
{
    public int sourceCityId = sourceCityId;
    public int targetCityId = targetCityId;
    public int distance = distance;
    public bool locked = locked;
    public bool extraRoute = extraRoute;

    /// <summary>Whether the route runs between the two cities, in either direction.</summary>
    public bool Joins(int cityId, int otherCityId) =>
        (sourceCityId == cityId && targetCityId == otherCityId)
        || (sourceCityId == otherCityId && targetCityId == cityId);
}
