/*
 * Fills a terrain in three passes, all run by the constructor: landmarks, then fields, then props.
 * Each pass takes jittered grid points from Spots and tests them against the terrain and against
 * taken, where landmarks and fields record their discs. Geometry gathers in one MeshKit per tile.
 * One random sequence, seeded with the region's id, feeds all passes, so adding or reordering a
 * roll shifts whatever is placed after it.
 */
namespace Orvel.Content;

/// <summary>Scatters landmarks, fields and plants over a terrain, merged into tiles that the camera can cull.</summary>
internal sealed class Scenery
{
    private const float LandmarkSpacing = 22;
    private const float FieldSpacing = 46;
    private const float PropSpacing = 9.5f;

    /// <summary>The ground that a unit of height hides from the tilted camera.</summary>
    private const float Overhang = 0.8f;

    private readonly Terrain terrain;
    private readonly Biome biome;
    private readonly Random dice;
    private readonly DistanceField taken = new();
    private readonly Dictionary<(int, int), MeshKit> landmarks = [];
    private readonly Dictionary<(int, int), MeshKit> props = [];

    public Scenery(Terrain terrain)
    {
        (this.terrain, biome, dice) = (terrain, terrain.Biome, new Random(terrain.Map.RegionId));

        // Roomiest places first, so that each clearing gets the largest landmark it can hold.
        Spots(LandmarkSpacing).OrderByDescending(Room).ToList().ForEach(PlaceLandmark);
        Spots(FieldSpacing).ForEach(PlaceField);
        Spots(PropSpacing).ForEach(PlaceProp);
    }

    public IEnumerable<Mesh> Landmarks => MeshesOf(landmarks, "Landmarks");

    public IEnumerable<Mesh> Plants => MeshesOf(props, "Plants");

    /// <summary>The props, whose shadows are painted on the ground instead of being cast.</summary>
    public List<(Vector2 Foot, float Height)> Shadows { get; } = [];

    public List<(Vector2 Center, float Radius)> Fields { get; } = [];

    /// <summary>
    /// Lazy: each enumeration calls ToMesh again. Empty kits occur because PlaceProp opens a tile's
    /// kit before it knows whether anything will stand there.
    /// </summary>
    private static IEnumerable<Mesh> MeshesOf(Dictionary<(int, int), MeshKit> tiles, string name) =>
        tiles.Values.Where(kit => kit.TriangleCount > 0).Select(kit => kit.ToMesh(name));

    private static MeshKit KitAt(Dictionary<(int, int), MeshKit> tiles, Vector2 point)
    {
        var tile = (point - Terrain.Extent.Min) / GroundTiles.Size;
        // The cast cuts towards zero, so a point below Extent.Min would land in tile 0 or a
        // negative one.
        var key = ((int)tile.X, (int)tile.Y);
        return tiles.TryGetValue(key, out var kit) ? kit : tiles[key] = new MeshKit();
    }

    private List<Vector2> Spots(float spacing)
    {
        var spots = new List<Vector2>();
        for (var z = Terrain.Extent.Y; z < Terrain.Extent.Max.Y - spacing; z += spacing)
        {
            for (var x = Terrain.Extent.X; x < Terrain.Extent.Max.X - spacing; x += spacing)
            {
                // Jitter covers 0.8 of a cell, which keeps neighbours at least a fifth of the
                // spacing apart: 4.4 for landmarks.
                spots.Add(dice.Within(new Rect(x, z, spacing * 0.8f, spacing * 0.8f)));
            }
        }

        return spots;
    }

    /// <summary>
    /// With 20 to the nearest building, 15 to the shore and 12 to the nearest disc, the room is
    /// min(20, 15 - 7, 12) = 8.
    /// </summary>
    private float Room(Vector2 point) =>
        Math.Min(Math.Min(terrain.Clearance(point), terrain.Shore(point) - 7), taken[point]);

    private void PlaceLandmark(Vector2 point)
    {
        var (radius, height) = biome.LandmarkSize(point, Room(point), dice);
        // A landmark 20 high is tested 16 further along z, so that it doesn't hide a building or
        // track there.
        if (radius > 0 && terrain.Clearance(point + Vector2.UnitY * height * Overhang) > radius * 0.45f)
        {
            var kit = KitAt(landmarks, point);
            using var placed = kit.At(terrain.Surface(point) * new Vector3(1, 0.5f, 1), dice.Between(-70, 200));
            biome.AddLandmark(kit, radius, height, dice);
            taken.AddDisc(point, radius);
        }
    }

    private void PlaceField(Vector2 point)
    {
        var radius = Math.Min(Room(point) - 1, 24);
        if (biome.Fields.Length > 0 && radius > 13 && dice.Chance(0.45f))
        {
            Fields.Add((point, radius));
            // A field of radius 20 takes only 17, which lets props grow into its rim.
            taken.AddDisc(point, radius * 0.85f);
        }
    }

    private void PlaceProp(Vector2 point)
    {
        var (kit, shore) = (KitAt(props, point), terrain.Shore(point));
        // Between the two branches lies a bare strip: Room needs a shore above 8 to exceed 1, and
        // floating things need one below -4.
        if (shore < -4 && terrain.Clearance(point) > 14)
        {
            using var afloat = kit.At(new Vector3(point.X, biome.WaterLevel, point.Y), dice.Between(-30, 30));
            biome.AddAfloat(kit, shore, dice);
        }
        else if (Room(point) > 1 && terrain.Clearance(point + Vector2.UnitY * 7) > 1)
        {
            using var planted = kit.At(terrain.Surface(point), dice.Between(-40, 40));
            if (biome.AddProp(kit, point, shore, dice) is > 0 and var height)
            {
                Shadows.Add((point, height));
            }
        }
    }
}
