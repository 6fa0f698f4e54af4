namespace Orvel.Engine;

/// <summary>
/// A cross-section drawn along a spline, one ingredient of a path mesh such as the ballast or a rail. Its points run
/// over the top from left to right, x sideways and y up; u runs across them from 0 to 1 and v along the spline.
/// </summary>
public sealed class Extrusion(Color color, params Vector2[] section)
{
    /// <summary>The world units between two cuts of the section.</summary>
    public float Step { get; init; } = 4;

    /// <summary>The world units over which v grows by one.</summary>
    public float TextureLength { get; init; } = 10;

    /// <summary>A flat band centred on the spline.</summary>
    public static Extrusion Band(Color color, float width, float height = 0) =>
        new(color, new Vector2(-width / 2, height), new Vector2(width / 2, height));

    /// <summary>Adds the triangles between two fractions of a spline, in world space.</summary>
    public void Append(SplinePath spline, double from, double to, List<Vertex> vertices, List<int> indices)
    {
        // Inner cuts stay where they are whatever the range, so that a moving end does not make the rest swim.
        var cuts = Math.Ceiling(spline.Length / Step);
        AddCut(spline, from, vertices);
        for (var cut = Math.Floor(from * cuts) + 1; (cut - 1) / cuts < to; cut++)
        {
            var next = vertices.Count;
            AddCut(spline, Math.Min(cut / cuts, to), vertices);
            var width = vertices.Count - next;
            for (var left = next; left < vertices.Count; left += 2)
            {
                indices.AddRange(left - width, left, left + 1, left - width, left + 1, left - width + 1);
            }
        }
    }

    // Each edge of the section gets corners of its own, which keeps the creases between edges sharp.
    private void AddCut(SplinePath spline, double percent, List<Vertex> vertices)
    {
        var point = spline.Evaluate(percent);
        var v = (float)percent * spline.Length / TextureLength;
        for (var i = 0; i < section.Length - 1; i++)
        {
            var edge = section[i + 1] - section[i];
            var normal = Vector3.Normalize(point.Up * edge.X - point.Right * edge.Y);
            for (var end = i; end <= i + 1; end++)
            {
                var uv = new Vector2(end / (section.Length - 1f), v);
                vertices.Add(new Vertex(point.Offset(section[end]), normal, color, uv));
            }
        }
    }
}
