namespace Orvel.Game;

/// <summary>The line between two cities: a road while locked, a railway once open.</summary>
public sealed class SplineRoute : Component
{
    public required City sourceCity;
    public required City targetCity;

    /// <summary>Runs from the source city to the target city.</summary>
    public required SplinePath splineComputer;
    public required RouteMarker routeMarker;
    public required bool unlockedByDefault;
    public required bool extraRoute;
    public required SceneObject road;
    public required SceneObject railway;
    public required SceneObject ambushTarget;

    public int GetLength() => (int)splineComputer.MeasureLength(0, 1, resolution: 0.9);

    public bool Touches(int cityId) => sourceCity.id == cityId || targetCity.id == cityId;

    public bool Joins(int cityId, int otherCityId) =>
        (sourceCity.id, targetCity.id) == (cityId, otherCityId)
        || (sourceCity.id, targetCity.id) == (otherCityId, cityId);

    public void ShowRailway(bool isRailway)
    {
        road.SetActive(!isRailway);
        railway.SetActive(isRailway);
    }
}
