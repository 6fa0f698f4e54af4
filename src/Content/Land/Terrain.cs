namespace Orvel.Content;

/// <summary>
/// The lie of a region's land around its map: level under all that is built, rolling or wet elsewhere.
/// </summary>
/// <remarks>Points on the land are (x, z).</remarks>
internal sealed class Terrain
{
    /// <summary>Enough to fill an ultra-wide window, zoomed out, from any corner of the camera's bounds.</summary>
    public static readonly Rect Extent = new(-850, -400, 1700, 800);

    private readonly DistanceField sites = new();
    private readonly DistanceField tracks = new();
    private readonly DistanceField water = new();

    public Terrain(RegionMap map, Biome biome)
    {
        (Map, Biome) = (map, biome);
        foreach (var (center, size) in Sites)
        {
            sites.AddDisc(center, size * 0.65f);
        }

        foreach (var route in map.Routes)
        {
            tracks.AddPath(route.CreateSpline(), MapRoute.TrackWidth);
        }

        biome.AddWater(water);
    }

    public RegionMap Map { get; }

    public Biome Biome { get; }

    /// <summary>The middle and the side of every square that something is built on.</summary>
    public IEnumerable<(Vector2 Center, float Size)> Sites => Map.Cities
        .SelectMany(city => city.Plots.Select(plot => (Flat(plot), MapCity.PlotSize))
            .Append((Flat(city.Position), MapCity.StorageSize))
            .Append((Flat(city.Town), MapCity.TownSize)))
        .Append((Flat(Map.Objective), RegionMap.ObjectiveSize));

    public static Vector2 Flat(MapPoint point) => new(point.X, point.Z);

    /// <summary>The distance to the nearest building or track.</summary>
    public float Clearance(Vector2 point) => Math.Min(sites[point], tracks[point]);

    /// <summary>The distance to the water's edge, negative out on the water. Water gives way to buildings.</summary>
    public float Shore(Vector2 point) => Math.Max(water[point], 9f - sites[point]);

    public float Height(Vector2 point)
    {
        var shore = Shore(point);
        var freedom = MathX.SmoothStep(9, 48, Math.Min(Clearance(point), shore));
        var hills = Biome.HillHeight * freedom * Noise.Patches(point, 70, Map.RegionId);
        var bank = (Biome.WaterLevel - 1f) * MathX.InverseLerp(0.7f, -0.3f, shore / Biome.BankWidth);
        return hills + bank + Math.Min(0f, shore) * Biome.SeabedSlope;
    }

    public Vector3 Surface(Vector2 point) => new(point.X, Height(point), point.Y);
}
