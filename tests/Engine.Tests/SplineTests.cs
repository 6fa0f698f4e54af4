/*
 * Checks spline paths by length and position, then the two components that use them: a positioner
 * that places an object along a path and a mesh extruded over part of one. The shared straight
 * path is 100 long, so a fraction of it reads directly as an X coordinate.
 */
namespace Orvel.Engine.Tests;

public class SplineTests
{
    /// <summary>
    /// The spacing is uneven and one point is repeated, so a fraction taken over points instead of
    /// distance would land elsewhere.
    /// </summary>
    private static readonly SplinePath Eastward = new([new(0, 0, 0), new(5, 0, 0), new(5, 0, 0), new(100, 0, 0)]);

    [Fact]
    public void FractionsAreDistancesHoweverUnevenThePoints()
    {
        Assert.Equal(100, Eastward.Length, 0.01f);
        Assert.Equal(30, Eastward.MeasureLength(0.2, 0.5), 0.05f);
        Assert.All(
            [-1, 0, 0.03, 0.5, 1, 2],
            at => Assert.Equal(100 * Math.Clamp(at, 0, 1), Eastward.PositionAt(at).X, 0.05));
        // Two equal points make a path without length, which is refused.
        Assert.Throws<ArgumentException>(() => new SplinePath([Vector3.One, Vector3.One]));
    }

    [Fact]
    public void PointsOnACircleGiveItsArc()
    {
        // Thirteen points 15 degrees apart span half a circle of radius 50. Its length is 50π,
        // about 157, and half-way it passes (0, 0, 50) heading towards -X.
        var arc = new SplinePath(Enumerable.Range(0, 13)
            .Select(i => 50 * new Vector3(MathF.Cos(i * MathF.PI / 12), 0, MathF.Sin(i * MathF.PI / 12))));

        Assert.Equal(50 * MathF.PI, arc.Length, 0.2f);
        Assert.Equal(arc.Length, arc.MeasureLength(resolution: 0.9), 0.01f);
        AssertNear(new Vector3(0, 0, 50), arc.PositionAt(0.5));
        AssertNear(-Vector3.UnitX, arc.Evaluate(0.5).Forward);
    }

    [Theory]
    [InlineData(SplineDirection.Forward, 1)]
    [InlineData(SplineDirection.Backward, -1)]
    public void APositionerFacesItsDirectionAndKeepsItsOffset(SplineDirection direction, float sign)
    {
        using var engine = new TestRuntime();
        // The parent stands away from the origin, to show that the path is followed in world
        // space.
        var car = Scene.Root.Child("Train", new Vector3(9, 9, 9)).Child("Car")
            .Add(new SplinePositioner { Spline = Eastward, Direction = direction, Offset = new Vector2(2, 1.15f) });

        car.Percent = 0.25;

        // Facing +X, two to the right is Z = -2; facing backwards the right side changes over and
        // it is +2. The height stays 1.15 both ways.
        AssertNear(new Vector3(25, 1.15f, -2 * sign), car.Transform.Position);
        AssertNear(Vector3.UnitX * sign, car.Transform.Forward);
    }

    [Fact]
    public void APathMeshCoversJustItsClipRangeAndFacesUp()
    {
        using var engine = new TestRuntime();
        var track = Scene.Root.Child("Track");
        var mesh = track.Add(new MeshRenderer());
        var path = track.Add(
            new PathMesh { Spline = Eastward, Layers = [Extrusion.Band(Color.White, 4), Extrusion.Band(Color.White, 6, 1)] });

        path.SetClip(0.33, 0.71);

        // Clipping 0.33 to 0.71 of 100 gives X from 33 to 71; the wider band of 6 sets Z to ±3,
        // and its height of 1 sets the top.
        AssertNear(new Vector3(33, 0, -3), mesh.Bounds.Min);
        AssertNear(new Vector3(71, 1, 3), mesh.Bounds.Max);
        var corners = path.Mesh.Indices.ToArray().Select(index => path.Mesh.Vertices[index].Position).ToList();
        Assert.All(corners.Chunk(3), face => Assert.True(Vector3.Cross(face[1] - face[0], face[2] - face[0]).Y > 0));

        path.SetClip(1, 1);
        Assert.Equal(0, path.Mesh.TriangleCount);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"{actual} is not {expected}");
}
