/*
 * Keeps a grid of distances, one sample per 4 units, to the nearest shape added so far. Discs and
 * paths both end in Add, which lowers the samples a shape comes closer to, so the order of adding
 * does not matter. The indexer blends the four samples around a point.
 */
namespace Orvel.Content;

/// <summary>How far every point of the land is from the nearest of some shapes; negative inside one.</summary>
internal sealed class DistanceField
{
    /// <summary>Distances are only known up to this.</summary>
    public const float Far = 72;

    private const float Step = 4;
    private static readonly int Columns = (int)(Terrain.Extent.Width / Step) + 1;
    private static readonly int Rows = (int)(Terrain.Extent.Height / Step) + 1;

    private readonly float[] distances = [.. Enumerable.Repeat(Far, Columns * Rows)];

    public float this[Vector2 point]
    {
        get
        {
            // Stopping just short of the last sample keeps corner + 1 and the next row inside the
            // array. Points off the land read its edge.
            var x = Math.Clamp((point.X - Terrain.Extent.X) / Step, 0, Columns - 1.001f);
            var z = Math.Clamp((point.Y - Terrain.Extent.Y) / Step, 0, Rows - 1.001f);
            var corner = (int)z * Columns + (int)x;
            return float.Lerp(
                float.Lerp(distances[corner], distances[corner + 1], x % 1),
                float.Lerp(distances[corner + Columns], distances[corner + Columns + 1], x % 1),
                z % 1);
        }
    }

    public void AddDisc(Vector2 center, float radius)
    {
        // Beyond this reach the disc is farther than Far, which the samples already hold at most.
        var reach = new Vector2(radius + Far);
        Add(Rect.Between(center - reach, center + reach), point => Vector2.Distance(point, center) - radius);
    }

    public void AddPath(SplinePath path, float halfWidth)
    {
        // Keeps the discs less than a half width apart on average, so they merge into a band:
        // length 100 and half width 8 give 13 steps of about 7.7.
        var steps = (int)(path.Length / halfWidth) + 1;
        for (var i = 0; i <= steps; i++)
        {
            var point = path.PositionAt((double)i / steps);
            AddDisc(new Vector2(point.X, point.Z), halfWidth);
        }
    }

    /// <summary>Adds any shape, given by its own distance function.</summary>
    public void Add(Rect area, Func<Vector2, float> distanceTo)
    {
        // The area must include a margin of Far around the shape, or its distances break off at
        // the edge. Truncation can start one sample early, so distanceTo must also cope with
        // points just outside.
        var (first, last) = ((area.Min - Terrain.Extent.Min) / Step, (area.Max - Terrain.Extent.Min) / Step);
        for (var row = Math.Max(0, (int)first.Y); row <= Math.Min(Rows - 1, last.Y); row++)
        {
            for (var column = Math.Max(0, (int)first.X); column <= Math.Min(Columns - 1, last.X); column++)
            {
                ref var known = ref distances[row * Columns + column];
                known = Math.Min(known, distanceTo(Terrain.Extent.Min + new Vector2(column, row) * Step));
            }
        }
    }
}
