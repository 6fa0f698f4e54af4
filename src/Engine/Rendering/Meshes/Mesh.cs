using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>Triangles, each seen from the side where a, b, c run clockwise: that of Cross(b - a, c - a).</summary>
public sealed class Mesh : GraphicsResource
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int TriangleCount => indices.Count / 3;

    public Bounds Bounds { get; private set; }

    /// <summary>
    /// Replaces the whole shape with a copy of these. It allocates only when the mesh outgrows itself.
    /// </summary>
    public void Set(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        if (newIndices.Length % 3 != 0 || newIndices.ContainsAnyExceptInRange(0, newVertices.Length - 1)
            || (newVertices.IsEmpty && !newIndices.IsEmpty))
        {
            throw new ArgumentException($"Mesh \"{Name}\" needs three of its own vertices for every triangle.");
        }

        Copy(newVertices, vertices);
        Copy(newIndices, indices);
        Bounds = BoundsOf(newVertices);
        Revision++;
    }

    public void Clear() => Set([], []);

    private static void Copy<T>(ReadOnlySpan<T> source, List<T> target)
    {
        CollectionsMarshal.SetCount(target, source.Length);
        source.CopyTo(CollectionsMarshal.AsSpan(target));
    }

    private static Bounds BoundsOf(ReadOnlySpan<Vertex> corners)
    {
        var bounds = corners.IsEmpty ? default : new Bounds(corners[0].Position, corners[0].Position);
        foreach (ref readonly var corner in corners)
        {
            bounds = bounds.Including(corner.Position);
        }

        return bounds;
    }
}
