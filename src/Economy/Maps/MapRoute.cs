namespace Orvel.Economy;

/// <summary>The course of a railway, through control points from the source city to the target city.</summary>
public sealed record MapRoute(
    int SourceCityId, int TargetCityId, bool UnlockedByDefault, bool ExtraRoute, MapPoint[] Points)
{
    /// <summary>The width of the ballast bed.</summary>
    public const float TrackWidth = 6;

    public SplinePath CreateSpline() => new(Points.Select(point => point.ToWorld()));
}
