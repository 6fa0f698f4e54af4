using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>Gives its object's renderer a mesh along a clip range of a spline. It stands at the origin.</summary>
public sealed class PathMesh : Component
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public required SplinePath Spline { get; init; }

    public required Extrusion[] Layers { get; init; }

    public Mesh Mesh { get; } = new();

    public double ClipFrom { get; private set; }

    public double ClipTo { get; private set; } = 1;

    /// <summary>Draws only the stretch between two fractions of the spline; nothing if they are reversed.</summary>
    public void SetClip(double from, double to)
    {
        var range = (Math.Clamp(from, 0, 1), Math.Clamp(to, 0, 1));
        if (range != (ClipFrom, ClipTo))
        {
            (ClipFrom, ClipTo) = range;
            Rebuild();
        }
    }

    protected internal override void OnCreated()
    {
        SceneObject.Require<MeshRenderer>().Mesh = Mesh;
        Rebuild();
    }

    private void Rebuild()
    {
        vertices.Clear();
        indices.Clear();
        if (ClipFrom < ClipTo)
        {
            foreach (var layer in Layers)
            {
                layer.Append(Spline, ClipFrom, ClipTo, vertices, indices);
            }
        }

        Mesh.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }
}
