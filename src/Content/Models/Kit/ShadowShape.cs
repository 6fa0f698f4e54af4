namespace Orvel.Content;

/// <summary>Strips a mesh of the faces that add nothing to be seen to its shadow.</summary>
internal static class ShadowShape
{
    /// <summary>In square units: some four pixels at the default view.</summary>
    private const float SmallestFace = 0.45f;

    /// <summary>Yards, kerbs and floors are no higher than this.</summary>
    private const float Floor = 0.65f;

    /// <param name="height">How far above the ground the mesh's origin is.</param>
    public static Mesh Of(Mesh mesh, float height)
    {
        var kept = new List<int>();
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var face = mesh.Indices.Slice(first, 3);
            var (a, b, c) = (Corner(face[0]), Corner(face[1]), Corner(face[2]));
            var isWindow = mesh.Vertices[face[0]].Emission > 0;
            var isRaised = height + Math.Max(a.Y, Math.Max(b.Y, c.Y)) > Floor;
            if (isRaised && !isWindow && Vector3.Cross(b - a, c - a).Length() / 2 >= SmallestFace)
            {
                kept.AddRange(face);
            }
        }

        return new Mesh(mesh.Vertices, [.. kept]) { Name = mesh.Name };

        Vector3 Corner(int index) => mesh.Vertices[index].Position;
    }
}
