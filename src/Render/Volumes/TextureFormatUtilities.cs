/*
 * Picks a render target format for blending, which matters because block-compressed formats cannot
 * be drawn into. A render texture keeps its own format, a Texture2D goes through Alias, and null
 * or another kind of texture gets RGBA8. The IsSupported overloads are separate and ask the
 * device's capabilities.
 */
using static Orvel.Engine.TextureFormat;

namespace Orvel.VolumeBlending;

/// <summary>Finds the format to draw into that can hold what a texture holds.</summary>
public static class TextureFormatUtilities
{
    public static TargetFormat GetUncompressedRenderTextureFormat(Texture? texture) => texture switch
    {
        RenderTexture target => target.Format,
        Texture2D picture => Alias(picture.Format),
        _ => TargetFormat.RGBA8,
    };

    public static bool IsSupported(this TargetFormat format) =>
        Graphics.Current.Capabilities.TargetFormats.Contains(format);

    public static bool IsSupported(this TextureFormat format) =>
        Graphics.Current.Capabilities.TextureFormats.Contains(format);

    /// <summary>
    /// Follows the channels and value range of the source: DXT5 becomes RGBA8, while BC6H, which
    /// holds HDR colour, becomes RGBAHalf. The range patterns rely on the order of values in
    /// TextureFormat, and a format that no arm lists throws.
    /// </summary>
    private static TargetFormat Alias(TextureFormat format) => format switch
    {
        Alpha8 or RGB24 or RGBA32 or ARGB32 or BGRA32 or DXT1 or DXT5 or BC7 or DXT1Crunched or DXT5Crunched
            or (>= PvrtcRgb2 and <= PvrtcRgba4) or (>= Etc1Rgb and <= Etc2Rgba8)
            or (>= AstcRgb4x4 and <= AstcRgba12x12) => TargetFormat.RGBA8,
        ARGB4444 or RGBA4444 => TargetFormat.ARGB4444,
        RGB565 => TargetFormat.RGB565,
        R16 or RHalf => TargetFormat.RHalf,
        RGHalf or BC5 => TargetFormat.RGHalf,
        RGBAHalf or RGB9e5 or BC6H => TargetFormat.RGBAHalf,
        RFloat => TargetFormat.RFloat,
        RGFloat => TargetFormat.RGFloat,
        RGBAFloat => TargetFormat.RGBAFloat,
        BC4 => TargetFormat.R8,
        _ => throw new NotSupportedException("Texture format not supported"),
    };
}
