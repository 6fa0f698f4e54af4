namespace Orvel.Engine;

/// <summary>The formats that can be drawn into. All hold their values as they are, with no sRGB conversion.</summary>
public enum TargetFormat
{
    RGBA8,
    ARGB4444,
    RGB565,

    /// <summary>Floating-point red, green and blue in 11, 11 and 10 bits.</summary>
    PackedFloatRGB,
    R8,
    R16,
    RHalf,
    RGHalf,
    RGBAHalf,
    RFloat,
    RGFloat,
    RGBAFloat,

    /// <summary>Depth alone, readable by shaders.</summary>
    Depth,
}
