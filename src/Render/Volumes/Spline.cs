/*
 * Samples an animation curve at 128 evenly spaced times into CachedData, the table that
 * SplineParameter blends. Cache fills it through Evaluate, which gives zeroValue for a curve
 * without keys and reads a padded copy of a looping one. Evaluate reuses that copy once it exists,
 * so changed keys reach a looping curve only when Cache runs again.
 */
namespace Orvel.VolumeBlending;

/// <summary>A curve over 0 to 1, sampled into a table so that volumes can blend it.</summary>
public sealed class Spline(AnimationCurve curve, float zeroValue, bool loop, Vector2 bounds)
{
    public const int Precision = 128;
    public const float Step = 1f / Precision;

    public AnimationCurve Curve = curve;
    public readonly float[] CachedData = new float[Precision];

    private readonly float range = bounds.Length();
    private AnimationCurve? internalLoopingCurve;
    private int frameCount = -1;

    /// <summary>Fills the table, unless that was done in the given frame already.</summary>
    public void Cache(int frame)
    {
        if (frameCount == frame)
        {
            return;
        }

        var length = Curve.Length;
        if (Loops(length))
        {
            BuildLoopingCurve();
        }

        for (var i = 0; i < Precision; i++)
        {
            CachedData[i] = Evaluate(i * Step, length);
        }

        // Stores the current frame, not the argument, so a caller can pass int.MinValue to force
        // sampling and still mark this frame as done.
        frameCount = Time.FrameCount;
    }

    public float Evaluate(float t) => Evaluate(t, Curve.Length);

    public float Evaluate(float t, int length) =>
        length == 0 ? zeroValue : (Loops(length) ? internalLoopingCurve ?? BuildLoopingCurve() : Curve).Evaluate(t);

    public override int GetHashCode() => 17 * 23 + Curve.GetHashCode();

    private bool Loops(int length) => loop && length > 1;

    private AnimationCurve BuildLoopingCurve()
    {
        // Wraps the ends: with bounds (0, 1) range is 1, so keys at 0.1 and 0.9 gain neighbours at
        // 1.1 and -0.1.
        var (first, last) = (Curve[0], Curve[^1]);
        internalLoopingCurve ??= new AnimationCurve();
        internalLoopingCurve.CopyFrom(Curve);
        internalLoopingCurve.AddKey(last with { Time = last.Time - range });
        internalLoopingCurve.AddKey(first with { Time = first.Time + range });
        return internalLoopingCurve;
    }
}
