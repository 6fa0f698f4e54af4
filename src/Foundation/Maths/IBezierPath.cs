namespace Orvel.EngineTools.Math;

/// <summary>Points joined by cubic segments; on a closed path the last segment leads back to the first point.</summary>
public interface IBezierPath
{
    BezierPoint[]? Points { get; }

    int SegmentCount { get; }

    float[] SegmentLengths { get; }

    float ApproximateLength { get; }
}
