using System.Diagnostics.CodeAnalysis;

namespace Orvel.EngineTools.Math;

/// <summary>Points, tangents and lengths of cubic Bezier paths; a path of fewer than two points gives zero.</summary>
public static class Bezier
{
    private const int ChordsPerSegment = 8;

    public static Vector3 PointOnCurve(BezierPoint bp0, BezierPoint bp1, float t)
    {
        var (p0, p1, p2, p3) = ControlPoints(bp0, bp1);
        var u = 1 - t;
        return (u * (u * u) * p0) + (u * (u * 3) * t * p1) + (u * 3 * t * t * p2) + (t * t * t * p3);
    }

    /// <summary>The derivative, not normalised.</summary>
    public static Vector3 TangentOnCurve(BezierPoint bp0, BezierPoint bp1, float t)
    {
        var (p0, p1, p2, p3) = ControlPoints(bp0, bp1);
        var c3 = p3 - (3 * p2) + (3 * p1) - p0;
        var c2 = (3 * p2) - (6 * p1) + (3 * p0);
        var c1 = (3 * p1) - (3 * p0);
        return (3 * c3 * t * t) + (2 * c2 * t) + c1;
    }

    /// <summary>Measures each segment by chords, into the given array if that is long enough.</summary>
    public static void CalculateLengths(IBezierPath path, out float approxLength, [NotNull] ref float[]? segmentLengths)
    {
        var count = path.SegmentCount;
        if (segmentLengths is null || segmentLengths.Length < count)
        {
            segmentLengths = new float[count];
        }

        approxLength = 0;
        for (var i = 0; i < count; i++)
        {
            segmentLengths[i] = SegmentLength(path.Points!, i);
            approxLength += segmentLengths[i];
        }
    }

    /// <summary>The point at parameter t, of which every segment has an equal share whatever its length.</summary>
    public static Vector3 PointOnPath(IBezierPath path, float t, Transform? transform = null)
    {
        if (path.Points is not { Length: > 1 } points)
        {
            return Vector3.Zero;
        }

        var along = float.Clamp(t, 0, 1) * path.SegmentCount;
        var segment = (int)along;
        return ToWorld(PointOnSegment(points, segment, along - segment), transform);
    }

    /// <summary>The tangent in path space. Here t spans the first point to the last, also on a closed path.</summary>
    public static Vector3 TangentOnPath(IBezierPath path, float t)
    {
        if (path.Points is not { Length: > 1 } points)
        {
            return Vector3.Zero;
        }

        var along = float.Clamp(t, 0, 1) * (points.Length - 1);
        var segment = int.Min((int)along, points.Length - 2);
        return TangentOnCurve(points[segment], points[segment + 1], along - segment);
    }

    /// <summary>The point at the fraction t of the path's length.</summary>
    public static Vector3 WeightedPointOnPath(IBezierPath path, float t, Transform? transform = null) =>
        WeightedPointOnPathByDistance(path, float.Clamp(t, 0, 1) * path.ApproximateLength, transform);

    /// <summary>Finds the segment by distance; within it, the rest counts as a share of its parameter.</summary>
    public static Vector3 WeightedPointOnPathByDistance(IBezierPath path, float distance, Transform? transform = null)
    {
        if (path.Points is not { Length: > 1 } points)
        {
            return Vector3.Zero;
        }

        distance = float.Clamp(distance, 0, path.ApproximateLength);
        var lengths = path.SegmentLengths;
        var covered = 0f;
        for (var i = 0; i < path.SegmentCount; i++)
        {
            if (distance < covered + lengths[i])
            {
                return ToWorld(PointOnSegment(points, i, (distance - covered) / lengths[i]), transform);
            }

            covered += lengths[i];
        }

        return ToWorld(points[path.SegmentCount % points.Length].Position, transform);
    }

    private static (Vector3, Vector3, Vector3, Vector3) ControlPoints(BezierPoint from, BezierPoint to) =>
        (from.Position, from.Position + from.Handle1, to.Position + to.Handle0, to.Position);

    private static Vector3 PointOnSegment(BezierPoint[] points, int segment, float t) =>
        PointOnCurve(points[segment % points.Length], points[(segment + 1) % points.Length], t);

    private static float SegmentLength(BezierPoint[] points, int segment)
    {
        var length = 0f;
        var previous = points[segment].Position;
        for (var chord = 1; chord <= ChordsPerSegment; chord++)
        {
            var sample = PointOnSegment(points, segment, (float)chord / ChordsPerSegment);
            length += Vector3.Distance(previous, sample);
            previous = sample;
        }

        return length;
    }

    private static Vector3 ToWorld(Vector3 point, Transform? transform) => transform?.ToWorld(point) ?? point;
}
