/*
 * Holds a colour as four floats and converts it from hex text, to vectors and to linear light.
 * Arithmetic works on the stored sRGB values and does not clamp them, so brightness above 1
 * survives.
 */
using System.Globalization;

namespace Orvel.Engine;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1 and may exceed 1 for light.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>The same colour in linear light.</summary>
    public Color Linear => new(ToLinear(R), ToLinear(G), ToLinear(B), A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // Only six or eight characters after the # pass, and the hex style refuses signs and
        // spaces. On failure the colour stays all zeros, transparent black.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // With eight digits the last two are alpha: "#FF800040" gives 0xFF8000 and 64 / 255, about
        // 0.25.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        // Alpha is blended like the other channels, and t is held to 0 to 1.
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), MathX.Clamp01(t));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales the brightness and leaves alpha alone.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color FromVector4(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public Vector4 ToVector4() => new(R, G, B, A);

    public override string ToString() => $"({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})";

    /// <summary>
    /// The sRGB curve, straight near black and a power above: 0.5 becomes about 0.214.
    /// </summary>
    private static float ToLinear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
