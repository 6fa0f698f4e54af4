using SkiaSharp;

namespace Orvel.Engine;

/// <summary>The engine's values as Skia takes them; its y axis points down.</summary>
internal static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => new(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0f, 0f, 1f);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => (byte)(MathX.Clamp01(channel) * 255f + 0.5f);
}
