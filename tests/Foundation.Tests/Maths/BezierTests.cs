/*
 * Checks positions, lengths and tangents along a Bezier path whose shape is simple enough to work
 * out by hand. The tests share one asset with two straight legs, 9 and 3 units long. xUnit builds
 * a new instance for each test case, so closing the path or swapping its points in one test does
 * not reach the next.
 */
using Orvel.EngineTools.Math;

namespace Orvel.Foundation.Tests;

public sealed class BezierTests
{
    // Two straight segments at even speed: 9 along x, then 3 along y. Closing the path adds a curved third.
    private readonly BezierPathAsset path = new()
    {
        Points =
        [
            new(new(0, 0, 0), new(0, 2, 0), new(3, 0, 0), BezierPointMode.Corner),
            new(new(9, 0, 0), new(-3, 0, 0), new(0, 1, 0), BezierPointMode.Corner),
            new(new(9, 3, 0), new(0, -1, 0), new(0, 2, 0), BezierPointMode.Corner),
        ],
    };

    [Theory]
    [InlineData(-1, 0, 0, 0, 0)]
    [InlineData(0.25, 4.5, 0, 3, 0)]
    [InlineData(0.5, 9, 0, 6, 0)]
    [InlineData(0.875, 9, 2.25, 9, 1.5)]
    [InlineData(1, 9, 3, 9, 3)]
    [InlineData(7, 9, 3, 9, 3)]
    public void PointsGoByParameterOrByLength(float t, float x, float y, float weightedX, float weightedY)
    {
        // By parameter, each segment takes an equal share: 0.875 * 2 = 1.75, which is 0.75 of the
        // second leg, so y = 2.25. By length, 0.875 * 12 = 10.5, which is 1.5 past the corner.
        // Values outside 0 to 1 stop at the ends.
        AssertNear(new(x, y, 0), path.PointOnPath(t));
        AssertNear(new(weightedX, weightedY, 0), path.WeightedPointOnPath(t));
        AssertNear(new(weightedX, weightedY, 0), path.WeightedPointOnPathByDistance(t * 12));
    }

    [Fact]
    public void AClosedPathLeadsBackToItsStart()
    {
        Assert.Equal(12, path.ApproximateLength, 1e-4);

        path.IsClosed = true;

        Assert.Equal(3, path.SegmentLengths.Length);
        // With three segments, 5/6 is halfway along the closing curve: x = (9 + 3 * 9) / 8 = 4.5
        // and y = (3 + 3 * 5 + 3 * 2) / 8 = 3.
        AssertNear(new(4.5f, 3, 0), path.PointOnPath(5f / 6));
        AssertNear(Vector3.Zero, path.PointOnPath(1));
        AssertNear(Vector3.Zero, path.WeightedPointOnPath(1));
        Assert.Equal(path[1], path[4]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTangentRunsFromTheFirstPointToTheLast(bool closed)
    {
        path.IsClosed = closed;

        AssertNear(new(9, 0, 0), path.TangentOnPath(0));
        // Three times the handle offset (0, 1, 0) at the end of the second leg. The closing curve,
        // which ends at (0, -6, 0), is not what parameter 1 reaches here.
        AssertNear(new(0, 3, 0), path.TangentOnPath(1));
    }

    [Fact]
    public void TheTangentIsTheCurvesDerivative()
    {
        var step = Bezier.PointOnCurve(path[2], path[0], 0.31f) - Bezier.PointOnCurve(path[2], path[0], 0.29f);

        AssertNear(step / 0.02f, Bezier.TangentOnCurve(path[2], path[0], 0.3f), tolerance: 0.01f);
    }

    [Fact]
    public void PointsFollowATransformUnlessThePathIsTooShort()
    {
        using var engine = new TestRuntime();
        var holder = Scene.Root.Child("Holder", new Vector3(0, 0, 5)).Transform;
        holder.LocalScale = new Vector3(2);
        AssertNear(new(18, 0, 5), path.PointOnPath(0.5f, holder));
        AssertNear(new(18, 6, 5), path.WeightedPointOnPath(1, holder));

        foreach (var points in new[] { [path[1]], [], (BezierPoint[]?)null })
        {
            path.Points = points;
            // A path of one point, none or null yields plain zero, not the holder's position (0,
            // 0, 5).
            Assert.False(path.IsValid);
            Assert.All(
                [path.PointOnPath(1, holder), path.TangentOnPath(1), path.WeightedPointOnPath(1, holder)],
                point => Assert.Equal(Vector3.Zero, point));
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{actual} is not {expected}");
}
