namespace Orvel.Server;

/// <summary>The line between two cities of a region, in either direction.</summary>
internal readonly record struct Leg
{
    public Leg(int region, int oneCity, int otherCity) =>
        (Region, LowCity, HighCity) = (region, Math.Min(oneCity, otherCity), Math.Max(oneCity, otherCity));

    public int Region { get; }

    public int LowCity { get; }

    public int HighCity { get; }

    public static Leg Of(int region, RouteDto route) => new(region, route.SourceCityId, route.TargetCityId);
}
