using SkiaSharp;

namespace Orvel.Engine;

/// <summary>
/// One thing that the painter did to its canvas, with everything that decides its pixels: two frames of equal steps
/// look alike. The source is compared as an object, and rasters never change once made.
/// </summary>
internal readonly record struct PaintStep(
    PaintStep.Kinds Kind, object? Source, SKMatrix Matrix, SKRect Area, SKColor Color, SKColor Shade, Vector4 Extra)
{
    internal enum Kinds
    {
        Rect,
        Image,
        NinePatch,
        Arc,
        Line,
        Clip,
        Unclip,
    }

    /// <summary>Whether it paints every pixel of a screen of that size with an opaque colour.</summary>
    public bool CoversOpaquely(SKRectI screen) =>
        (Kind is Kinds.Rect or Kinds.Image) && (Source is null or Raster { IsOpaque: true })
        && Color.Alpha == byte.MaxValue
        && Matrix is { SkewX: 0f, SkewY: 0f, Persp0: 0f, Persp1: 0f, Persp2: 1f }
        && Matrix.MapRect(Area).Contains(screen);
}
