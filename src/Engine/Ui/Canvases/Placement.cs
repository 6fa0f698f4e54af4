using SkiaSharp;

namespace Orvel.Engine;

/// <summary>How an element's own plane lies on the screen.</summary>
internal readonly struct Placement
{
    // Rounding leaves traces of turn and perspective this small in planes that are parallel to the screen.
    private const float SkewTrace = 1e-4f;
    private const float PerspectiveTrace = 1e-7f;

    private readonly float screenHeight;

    public Placement(Matrix4x4 localToScreen, float screenHeight)
    {
        this.screenHeight = screenHeight;
        var m = localToScreen * (1f / localToScreen.M44);
        Matrix = new SKMatrix(
            m.M11, Tidy(-m.M21, SkewTrace), m.M41,
            Tidy(screenHeight * m.M14 - m.M12, SkewTrace), m.M22 - screenHeight * m.M24, screenHeight - m.M42,
            Tidy(m.M14, PerspectiveTrace), Tidy(-m.M24, PerspectiveTrace), 1f);
        Density = localToScreen.M44 > 0f ? MeasureDensity(Matrix) : 0f;
    }

    /// <summary>The mapping as Skia wants it, with y pointing down on both sides.</summary>
    public SKMatrix Matrix { get; }

    /// <summary>The pixels that one local unit covers at the pivot; zero when there is nothing to see.</summary>
    public float Density { get; }

    public bool IsUpright => Matrix is { Persp0: 0f, Persp1: 0f, SkewX: 0f, SkewY: 0f };

    public Vector2 ToScreen(Vector2 localPoint)
    {
        var point = Matrix.MapPoint(localPoint.X, -localPoint.Y);
        return new Vector2(point.X, screenHeight - point.Y);
    }

    /// <summary>The point of the plane under a screen point; none when it is edge on or has no size.</summary>
    public Vector2? ToLocal(Vector2 screenPoint)
    {
        if (!(Density > 0f) || !Matrix.TryInvert(out var inverse))
        {
            return null;
        }

        var point = inverse.MapPoint(screenPoint.X, screenHeight - screenPoint.Y);
        return new Vector2(point.X, -point.Y);
    }

    private static float Tidy(float value, float threshold) => Math.Abs(value) < threshold ? 0f : value;

    private static float MeasureDensity(SKMatrix m)
    {
        var pivot = new Vector2(m.TransX, m.TransY);
        var alongX = new Vector2(m.ScaleX, m.SkewY) - pivot * m.Persp0;
        var alongY = new Vector2(m.SkewX, m.ScaleY) - pivot * m.Persp1;
        return Math.Max(alongX.Length(), alongY.Length());
    }
}
