/*
 * Collects loose triangles in a vertex list and turns them into a mesh. Towers and fields can be
 * chained on one instance, and both end in Face, which computes the normal and appends three
 * vertices. The order of a triangle's corners therefore decides which way it faces.
 */
namespace Orvel.Support;

/// <summary>Plain flat-shaded meshes for tests of the renderer.</summary>
public sealed class TestShapes
{
    private readonly List<Vertex> vertices = [];

    public static Mesh Floor(float side, Color color) =>
        new TestShapes().Field(new Rect(-side / 2f, -side / 2f, side, side), 8, _ => 0f, _ => color).ToMesh();

    /// <summary>A box that stands on its origin.</summary>
    public static Mesh Box(Vector3 size, Color color) => new TestShapes().Tower(Vector3.Zero, size, color).ToMesh();

    /// <summary>
    /// Vertices are never shared between triangles, as each carries its face's normal, so the
    /// indices simply count up.
    /// </summary>
    public Mesh ToMesh() => new([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);

    /// <summary>A prism on a foot point, whose top is scaled by the taper.</summary>
    public TestShapes Tower(
        Vector3 foot, Vector3 size, Color color, int sides = 4, float taper = 1f, float emission = 0f)
    {
        var top = foot + Vector3.UnitY * size.Y;
        for (var side = 0; side < sides; side++)
        {
            var (a, b) = (Corner(side), Corner(side + 1));
            Triangle(foot + a, top + a * taper, foot + b, color, emission);
            // With a taper of 0 the top corners coincide; these triangles would have no area and
            // their normals would be NaN.
            if (taper > 0f)
            {
                Triangle(foot + b, top + a * taper, top + b * taper, color, emission);
                Triangle(top, top + b * taper, top + a * taper, color, emission);
            }
        }

        return this;

        Vector3 Corner(int side)
        {
            var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            // The half step turns a four-sided prism square to the axes, and the divisor makes
            // size its full width: for 4 sides, 0.707 / 1.414 puts corners at half the size.
            return new Vector3(cos * size.X, 0f, sin * size.Z) / (2f * MathF.Cos(MathF.PI / sides));
        }
    }

    /// <summary>A grid over an area of (x, z), with its heights and colours asked for by point.</summary>
    public TestShapes Field(Rect area, int cells, Func<Vector2, float> height, Func<Vector2, Color> color)
    {
        for (var cell = 0; cell < cells * cells; cell++)
        {
            var (x, z) = (cell % cells, cell / cells);
            // Neighbouring triangles ask for a shared corner again, so height must give the same
            // answer for the same point or the surface tears. This winding gives level ground a
            // normal pointing up.
            Face(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1));
            Face(Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z));
        }

        return this;

        Vertex Corner(int x, int z)
        {
            var uv = new Vector2(x, z) / cells;
            var point = area.Min + uv * area.Size;
            return new Vertex(new Vector3(point.X, height(point), point.Y), default, color(point), uv);
        }
    }

    private void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, float emission)
    {
        var corner = new Vertex(a, default, color, Emission: emission);
        Face(corner, corner with { Position = b }, corner with { Position = c });
    }

    private void Face(Vertex a, Vertex b, Vertex c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
        vertices.AddRange(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
    }
}
