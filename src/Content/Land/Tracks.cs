/*
 * Turns a route's spline into two meshes, a road and a railway. Draw makes a separate instance for
 * each, because everything an instance draws piles up in its one kit. Both drawings walk the
 * stretches that Spans yields, laying cross-sections with Strip over land and calling Bridge near
 * water. Road and Railway draw nothing themselves: they hang the meshes kept by the region's
 * Landscape on a new child object.
 */
namespace Orvel.Content;

/// <summary>The two looks of a route, a dirt road and a railway, each with its bridges.</summary>
public sealed class Tracks
{
    private const float RailTop = 1.15f;
    private const float BedTop = 0.6f;
    /// <summary>
    /// Measured from the middle of the track to one rail, so the rails stand 2.9 apart.
    /// </summary>
    private const float Gauge = 1.45f;
    private const float SleeperSpacing = 2.8f;
    /// <summary>
    /// An upper limit: Spans shortens it until a whole number of spans fits the route.
    /// </summary>
    private const float SpanLength = 7f;
    private const float WidestStray = 0.2f;
    private const float DeckHalfWidth = 3.6f;

    private static readonly Vector2[] Bed =
        [new(-3.8f, -0.1f), new(-2.8f, BedTop), new(2.8f, BedTop), new(3.8f, -0.1f)];

    private static readonly Color Timber = Color.Hex(0x8A5E3A);
    private static readonly Color Sleeper = Color.Hex(0x5E4029);
    private static readonly Color Steel = Color.Hex(0xE2E6EA);
    private static readonly Color Girder = Color.Hex(0xB8402E);
    private static readonly Color Masonry = Color.Hex(0xBDB2A0);

    private readonly MeshKit kit = new();
    private readonly Terrain terrain;
    private readonly SplinePath path;

    private Tracks(Terrain terrain, SplinePath path) => (this.terrain, this.path) = (terrain, path);

    public static SceneObject Road(SceneObject parent, int regionId, int routeIndex) =>
        Place(parent.Child("Road"), Landscape.Of(regionId).Routes[routeIndex].Road);

    public static SceneObject Railway(SceneObject parent, int regionId, int routeIndex) =>
        Place(parent.Child("Railway"), Landscape.Of(regionId).Routes[routeIndex].Railway);

    internal static (Mesh Road, Mesh Railway) Draw(Terrain terrain, SplinePath path) =>
        (new Tracks(terrain, path).DrawRoad().ToMesh("Road"), new Tracks(terrain, path).DrawRailway().ToMesh("Railway"));

    private static SceneObject Place(SceneObject holder, Mesh mesh) =>
        holder.Add(new MeshRenderer { Mesh = mesh, Material = ModelMaterials.Lit }).SceneObject;

    private MeshKit DrawRoad()
    {
        var earth = terrain.Biome.Earth;
        foreach (var (near, far, isBridge) in Spans())
        {
            if (isBridge)
            {
                Bridge(near, far, Timber, railing: 2f, Timber * 0.8f);
            }
            else
            {
                Strip(near, far, earth * 0.97f, new(-2.6f, 0.2f), new(2.6f, 0.2f));
                // The ruts lie 0.1 above the earth, since two surfaces at one height would flicker
                // through each other.
                Strip(near, far, earth * 0.84f, new(-1.6f, 0.3f), new(-0.8f, 0.3f));
                Strip(near, far, earth * 0.84f, new(0.8f, 0.3f), new(1.6f, 0.3f));
            }
        }

        return kit;
    }

    private MeshKit DrawRailway()
    {
        foreach (var (near, far, isBridge) in Spans())
        {
            if (isBridge)
            {
                Bridge(near, far, Girder, railing: 3.6f, Masonry);
            }
            else
            {
                Strip(near, far, terrain.Biome.Ballast, Bed);
            }

            // Rails are laid on bridges too. They fit without a change because the deck's top and
            // the bed's top are both at BedTop.
            foreach (var x in (ReadOnlySpan<float>)[-Gauge, Gauge])
            {
                Strip(near, far, Steel, new(x - 0.36f, BedTop + 0.2f), new(x, RailTop), new(x + 0.36f, BedTop + 0.2f));
            }
        }

        // Sleepers ignore the spans and keep an even step along the whole route. Stopping 1.2
        // short keeps the last one's far edge on the path: a route of 100 gets its last sleeper
        // from 98 to 99.2.
        for (var along = 0f; along < path.Length - 1.2f; along += SleeperSpacing)
        {
            // At 0.18 above the bed the sleepers pass just under the feet of the rails, which are
            // at 0.2.
            Strip(At(along), At(along + 1.2f), Sleeper, new(-2.5f, BedTop + 0.18f), new(2.5f, BedTop + 0.18f));
        }

        return kit;
    }

    /// <summary>
    /// Evaluate takes a share of the path, so the distance is divided by the whole length.
    /// </summary>
    private SplinePoint At(float along) => path.Evaluate(along / path.Length);

    private IEnumerable<(SplinePoint Near, SplinePoint Far, bool IsBridge)> Spans()
    {
        // A route of 100 gives ceil(100 / 7) = 15 spans of about 6.67. A length of zero gives no
        // spans, and nothing is drawn.
        var count = (int)MathF.Ceiling(path.Length / SpanLength);
        var length = path.Length / count;
        // The step moves first to the old end and sets end one past it: after yielding spans 0 to
        // 3, the next stretch starts as 3 to 4.
        for (int first = 0, end = 1; first < count; first = end++)
        {
            // Over land, one span serves for as long as the route runs nearly straight.
            while (end < count && !IsBridge(first) && !IsBridge(end) && IsStraight(first, end + 1))
            {
                end++;
            }

            // A stretch that starts on a bridge is one span long, as the loop above refuses to
            // extend it. Each bridge span thus gets its own truss and piers, at most 7 long.
            yield return (At(first * length), At(end * length), IsBridge(first));
        }

        bool IsBridge(int span)
        {
            var middle = At((span + 0.5f) * length).Position;
            // Shore is negative over water, so a limit of 10 carries the bridge some way onto the
            // bank as well.
            return terrain.Shore(new Vector2(middle.X, middle.Z)) < 10;
        }

        bool IsStraight(int first, int end)
        {
            var start = At(first * length).Position;
            var heading = Vector3.Normalize(At(end * length).Position - start);
            // The cross product with a unit heading is as long as the joint's distance from the
            // straight line. The end joint is left out because it lies on that line.
            return Enumerable.Range(first, end - first)
                .All(joint => Vector3.Cross(At(joint * length).Position - start, heading).Length() < WidestStray);
        }
    }

    /// <summary>Draws a cross-section, from left to right, between two points of the route.</summary>
    private void Strip(SplinePoint near, SplinePoint far, Color color, params ReadOnlySpan<Vector2> section)
    {
        for (var i = 0; i < section.Length - 1; i++)
        {
            var (left, right) = (section[i], section[i + 1]);
            // The corners run near left, far left, far right, near right. A section listed from
            // right to left would turn its faces over.
            kit.Face(color, near.Offset(left), far.Offset(left), far.Offset(right), near.Offset(right));
        }
    }

    private void Bridge(SplinePoint near, SplinePoint far, Color truss, float railing, Color pier)
    {
        const float side = DeckHalfWidth;
        Strip(near, far, Timber * 1.25f, new(-side, -0.8f), new(-side, BedTop), new(side, BedTop), new(side, -0.8f));
        foreach (var x in (ReadOnlySpan<float>)[-side, side])
        {
            var (start, end) = (near.Offset(new(x, BedTop)), far.Offset(new(x, BedTop)));
            // Each side gets a top rail at this rise, two struts slanting down to the middle of
            // the deck's edge, and a pier from there to 1 below the water level.
            var (rise, middle) = (Vector3.UnitY * railing, (start + end) / 2);
            kit.Beam(start + rise, end + rise, 0.7f, truss)
                .Beam(start + rise, middle, 0.55f, truss, sides: 3)
                .Beam(end + rise, middle, 0.55f, truss, sides: 3)
                .Beam(middle with { Y = terrain.Biome.WaterLevel - 1 }, middle, 1.5f, pier);
        }
    }
}
