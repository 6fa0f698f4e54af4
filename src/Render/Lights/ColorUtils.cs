namespace Orvel.Rendering.Pipeline;

/// <summary>Packs bright colours into four ordinary channels.</summary>
public static class ColorUtils
{
    /// <summary>The colour divided by a multiplier, whose square root is kept in alpha.</summary>
    public static Color EncodeLinearRGBM(Color color)
    {
        var scaled = color * 0.04f;
        var brightest = Math.Max(Math.Max(scaled.R, scaled.G), Math.Max(scaled.B, 0.02f));
        var multiplier = MathF.Ceiling(MathX.Clamp01(brightest) * 255f) / 255f;
        return (scaled * (1f / multiplier)).WithAlpha(MathF.Sqrt(multiplier));
    }
}
