/*
 * Holds the named colours that the models are painted with, built from hex values by Color.Hex
 * when the class is first initialised. The landmark and piece classes import them with using
 * static, so a tin is named there without its class. Several callers make lighter or darker shades
 * by multiplying a tin or blending two with Color.Lerp, so changing a value here also shifts the
 * shades made from it.
 */
namespace Orvel.Content;

/// <summary>The tins of paint that all models are coloured from.</summary>
internal static class ModelPaint
{
    public static readonly Color Chalk = Color.Hex(0xFAF6EC);
    public static readonly Color Plaster = Color.Hex(0xF6E3BC);
    public static readonly Color Sand = Color.Hex(0xE8CB92);
    public static readonly Color Straw = Color.Hex(0xF0C64E);
    public static readonly Color Plank = Color.Hex(0xD29B58);
    public static readonly Color Timber = Color.Hex(0x9C6535);
    /// <summary>
    /// Yard blends this into its ground colour for the kerb, so it tints the rims of yards as well
    /// as doors and trunks.
    /// </summary>
    public static readonly Color Bark = Color.Hex(0x684226);
    public static readonly Color Soil = Color.Hex(0x7F5433);
    public static readonly Color Gravel = Color.Hex(0xB5A58E);
    public static readonly Color Stone = Color.Hex(0xC3C4C4);
    public static readonly Color Rock = Color.Hex(0x868B99);
    public static readonly Color Steel = Color.Hex(0xB4C2CF);
    public static readonly Color Slate = Color.Hex(0x5E6A7E);
    public static readonly Color Soot = Color.Hex(0x393B48);
    public static readonly Color Tar = Color.Hex(0x1D1A22);
    public static readonly Color Brass = Color.Hex(0xF8C232);
    public static readonly Color Red = Color.Hex(0xDD4632);
    public static readonly Color Brick = Color.Hex(0xB8543A);
    public static readonly Color Terracotta = Color.Hex(0xD5653C);
    public static readonly Color Orange = Color.Hex(0xFF9018);
    public static readonly Color Yellow = Color.Hex(0xFFE433);
    public static readonly Color Pink = Color.Hex(0xF8A5B0);
    public static readonly Color Lawn = Color.Hex(0x9BCF5A);
    public static readonly Color Leaf = Color.Hex(0x55A83C);
    public static readonly Color Fir = Color.Hex(0x2C7D4B);
    public static readonly Color Teal = Color.Hex(0x2FA293);
    public static readonly Color Blue = Color.Hex(0x3B83D0);
    public static readonly Color Navy = Color.Hex(0x24457E);
    public static readonly Color Pond = Color.Hex(0x4DBBE6);
    public static readonly Color Glass = Color.Hex(0x4F7CA6);
}
