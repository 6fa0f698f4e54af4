/*
 * Blends two splines by interpolating their sampled tables into the stored spline's own table,
 * whose Curve stays as it was.
 */
namespace Orvel.VolumeBlending;

/// <summary>A curve that blends sample by sample.</summary>
public sealed class SplineParameter : VolumeParameter<Spline?>
{
    /// <summary>
    /// No spline is ever marked with int.MinValue, so this samples at once.
    /// </summary>
    public SplineParameter(Spline? value, bool overrides = false) : base(value, overrides) =>
        value?.Cache(int.MinValue);

    public override Spline? Value
    {
        get => stored;
        set
        {
            Scenery.Set(ref stored, value);
            value?.Cache(Time.FrameCount);
        }
    }

    public override void Interp(Spline? from, Spline? to, float t)
    {
        // The blend writes into stored's table rather than replacing the spline, so stored must
        // exist too.
        if (from is null || to is null || stored is null)
        {
            base.Interp(from, to, t);
            return;
        }

        from.Cache(Time.FrameCount);
        to.Cache(Time.FrameCount);
        for (var i = 0; i < Spline.Precision; i++)
        {
            stored.CachedData[i] = float.Lerp(from.CachedData[i], to.CachedData[i], t);
        }
    }
}
