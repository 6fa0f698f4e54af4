namespace Orvel.EngineTools.Math;

/// <summary>One Bezier path; a new one is a straight, open line along x.</summary>
public sealed class BezierPathAsset : DataAsset, IBezierPath
{
    // Measured on every read, since callers edit the points in place.
    private float[]? segmentLengths;

    public BezierPoint[]? Points { get; set; } =
    [
        new(new Vector3(-10, 0, 0), -Vector3.UnitX, Vector3.UnitX, BezierPointMode.Mirror),
        new(new Vector3(10, 0, 0), -Vector3.UnitX, Vector3.UnitX, BezierPointMode.Mirror),
    ];

    public bool IsClosed { get; set; }

    public bool IsValid => Points is { Length: > 1 };

    public int SegmentCount => Points is { Length: > 0 } points ? points.Length - (IsClosed ? 0 : 1) : 0;

    public float[] SegmentLengths
    {
        get
        {
            Bezier.CalculateLengths(this, out _, ref segmentLengths);
            return segmentLengths;
        }
    }

    public float ApproximateLength
    {
        get
        {
            Bezier.CalculateLengths(this, out var approxLength, ref segmentLengths);
            return approxLength;
        }
    }

    /// <summary>The point at an index, which wraps around after the last.</summary>
    public BezierPoint this[int index]
    {
        get => Points![index % Points.Length];
        set => Points![index % Points.Length] = value;
    }

    public Vector3 PointOnPath(float t, Transform? transform = null) => Bezier.PointOnPath(this, t, transform);

    public Vector3 TangentOnPath(float t) => Bezier.TangentOnPath(this, t);

    public Vector3 WeightedPointOnPath(float t, Transform? transform = null) =>
        Bezier.WeightedPointOnPath(this, t, transform);

    public Vector3 WeightedPointOnPathByDistance(float distance, Transform? transform = null) =>
        Bezier.WeightedPointOnPathByDistance(this, distance, transform);
}
