using System.Runtime.InteropServices;

namespace Orvel.Content;

/// <summary>Gathers flat-shaded, vertex-coloured faces into one mesh; <see cref="Solids"/> has the shapes.</summary>
public sealed class MeshKit
{
    private const float UndersideSlope = -0.75f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Pen pen = new(Matrix4x4.Identity, Emission: 0f);

    /// <summary>Faces that look at the ground are never seen, and are left out unless the part tumbles.</summary>
    public bool KeepsUndersides { get; init; }

    public int TriangleCount => indices.Count / 3;

    /// <summary>Moves, turns (degrees about y) and scales whatever is added until the scope ends.</summary>
    public Scope At(Vector3 position, float turn = 0f, float scale = 1f) =>
        At(position, new Vector3(0f, turn, 0f), new Vector3(scale));

    public Scope At(Vector3 position, Vector3 angles) => At(position, angles, Vector3.One);

    public Scope At(Vector3 position, Vector3 angles, Vector3 scale) => Within(
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(MathX.Euler(angles.X, angles.Y, angles.Z))
        * Matrix4x4.CreateTranslation(position));

    public Scope Within(Matrix4x4 placement) => new(this, pen with { Placement = placement * pen.Placement });

    /// <summary>Whatever is added until the scope ends lights up at night.</summary>
    public Scope Glowing(float emission = 1f) => new(this, pen with { Emission = emission });

    /// <summary>Adds a thing as it is given, and again mirrored from left to right.</summary>
    public MeshKit BothSides(Action add)
    {
        add();
        using var mirror = Within(Matrix4x4.CreateScale(-1f, 1f, 1f));
        add();
        return this;
    }

    /// <summary>A flat convex face, seen from the side where its corners run clockwise.</summary>
    public MeshKit Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector3.Transform(corners[i], pen.Placement);
        }

        if (pen.Placement.GetDeterminant() < 0f)
        {
            placed.Reverse();
        }

        AddPlaced(placed, color);
        return this;
    }

    /// <summary>A face seen from both sides: a flag, a leaf, a sail.</summary>
    public MeshKit Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> back = [.. corners];
        back.Reverse();
        return Face(color, corners).Face(color, back);
    }

    public Mesh ToMesh(string name = "") =>
        new(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices)) { Name = name };

    private static Vector3 AreaOf(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    private static bool IsSliver(Vector3 area) => area.LengthSquared() < 1e-9f;

    private void AddPlaced(ReadOnlySpan<Vector3> corners, Color color)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            area += AreaOf(corners[0], corners[i - 1], corners[i]);
        }

        var normal = Vector3.Normalize(area);
        if (IsSliver(area) || (normal.Y < UndersideSlope && !KeepsUndersides))
        {
            return;
        }

        var first = vertices.Count;
        foreach (var corner in corners)
        {
            vertices.Add(new Vertex(corner, normal, color, Emission: pen.Emission));
        }

        for (var i = 2; i < corners.Length; i++)
        {
            if (!IsSliver(AreaOf(corners[0], corners[i - 1], corners[i])))
            {
                indices.AddRange(first, first + i - 1, first + i);
            }
        }
    }

    /// <summary>Gives the kit its former placement and glow back when it is disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshKit kit;
        private readonly Pen former;

        internal Scope(MeshKit kit, Pen pen) => (this.kit, former, kit.pen) = (kit, kit.pen, pen);

        public void Dispose() => kit.pen = former;
    }

    internal readonly record struct Pen(Matrix4x4 Placement, float Emission);
}
