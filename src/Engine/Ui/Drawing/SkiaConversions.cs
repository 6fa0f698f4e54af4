using SkiaSharp;

namespace Orvel.Engine;

/// <summary>The engine's values as Skia takes them; its y axis points down.</summary>
internal static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => new(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => (byte)(MathX.Clamp01(channel) * 255f + 0.5f);
}
