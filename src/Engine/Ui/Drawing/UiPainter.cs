using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvel.Engine;

/// <summary>
/// What a <see cref="Drawable"/> draws with. An element at rest is rasterised at exactly its size and set on whole
/// pixels; one that is growing or shrinking makes do with a few standard sizes, so animating it stays cheap.
/// </summary>
public sealed partial class UiPainter : IDisposable
{
    private const int TintsKept = 256;
    private const float SizesPerDoubling = 3f;
    private const float TolerableMagnification = 1.25f;

    private readonly RasterCache rasters = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly SKRoundRect maskShape = new();

    private List<PaintStep> steps = [];
    private List<PaintStep> lastSteps = [];
    private SKCanvas target = null!;
    private GRContext? device;
    private Func<SKCanvas>? startAfresh;
    private SKColor shade;
    private int clips;
    private Placement placement;
    private float opacity;
    private float spriteDensity;
    private bool onWholePixels;

    internal UiPainter() { }

    /// <summary>The pixels per local unit at which the current element is worth rasterising.</summary>
    internal float Density { get; private set; }

    /// <summary>Whether the frame just painted looks exactly like the one before it.</summary>
    internal bool RepeatsLastFrame =>
        CollectionsMarshal.AsSpan(steps).SequenceEqual(CollectionsMarshal.AsSpan(lastSteps));

    /// <summary>Whether something painted hides the whole screen, so that what lies under it is never seen.</summary>
    internal bool CoversScreen { get; private set; }

    public void Dispose()
    {
        rasters.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
        maskShape.Dispose();
        ForgetTints();
    }

    /// <summary>
    /// Starts a frame on a canvas; pictures go onto the device given, or else the canvas's own. Where a way to start
    /// afresh on an empty canvas is given, what would be painted over in full is left out.
    /// </summary>
    internal void Begin(SKCanvas canvas, GRContext? onDevice = null, Func<SKCanvas>? afresh = null)
    {
        (target, device, startAfresh) = (canvas, onDevice ?? canvas.Context as GRContext, afresh);
        (CoversScreen, clips) = (false, 0);
        (steps, lastSteps) = (lastSteps, steps);
        steps.Clear();
        target.Save();
    }

    internal void End()
    {
        target.Restore();
        rasters.EndFrame();
    }

    internal void Paint(Drawable drawable, UiCanvas canvas, float groupOpacity)
    {
        placement = canvas.PlacementOf(drawable.Transform);
        var last = drawable.LastDrawn;
        drawable.LastDrawn = (Time.FrameCount, placement.Matrix, placement.Density);
        if (!float.IsNormal(placement.Density) || drawable.Alpha <= 0f)
        {
            return;
        }

        var justDrawn = last.Frame == Time.FrameCount - 1;
        var moving = justDrawn && last.Matrix != placement.Matrix;
        var inWorld = canvas is WorldCanvas;

        // In the world any move counts: a pan leaves the size equal in some frames and a rounding error off in others.
        var resizing = moving && (inWorld || last.Density != placement.Density);
        opacity = groupOpacity;
        onWholePixels = placement.IsUpright && !moving;
        Density = resizing ? PassingDensity(inWorld) : placement.Density;

        // No two markers in the world are equally far away; only standard sizes let them share their pixels.
        spriteDensity = inWorld ? StandardDensity(placement.Density) : Density;
        target.SetMatrix(placement.Matrix);
        drawable.Draw(this);
    }

    internal void PushClip(ClipMask mask, Placement maskPlacement)
    {
        var radius = mask.FittedRadius;
        maskShape.SetRect(mask.UiRect.Rect.ToSkia(), radius, radius);
        target.Save();
        target.SetMatrix(maskPlacement.Matrix);
        target.ClipRoundRect(maskShape, mask.IsHole ? SKClipOperation.Difference : SKClipOperation.Intersect,
            antialias: radius > 0f || !maskPlacement.IsUpright);
        clips++;
        steps.Add(new PaintStep(
            PaintStep.Kinds.Clip, null, maskPlacement.Matrix, maskShape.Rect, default, default,
            new Vector4(radius, mask.IsHole ? 1f : 0f, 0f, 0f)));
    }

    internal void PushClip(Rect area)
    {
        target.Save();
        target.ClipRect(area.ToSkia(), antialias: !placement.IsUpright);
        clips++;
        steps.Add(new PaintStep(
            PaintStep.Kinds.Clip, null, target.TotalMatrix, area.ToSkia(), default, default, default));
    }

    internal void PopClip()
    {
        target.Restore();
        clips--;
        steps.Add(new PaintStep(PaintStep.Kinds.Unclip, null, default, default, default, default, default));
    }

    private static float StandardDensity(float density) =>
        MathF.Pow(2f, MathF.Ceiling(MathF.Log2(density) * SizesPerDoubling) / SizesPerDoubling);

    // Pop-ups grow to their natural size and pulse about it, so that one raster serves the whole animation.
    private float PassingDensity(bool inWorld) =>
        !inWorld && placement.Density <= Ui.Scale * TolerableMagnification
            ? Ui.Scale
            : StandardDensity(placement.Density);

    private SKPaint Tinted(Color tint)
    {
        shade = tint.WithAlpha(1f).ToSkia();
        imagePaint.ColorFilter = shade == SKColors.White ? null : TintFilter(shade);
        imagePaint.Color = Color.White.WithAlpha(tint.A * opacity).ToSkia();
        imagePaint.IsAntialias = !placement.IsUpright;
        return imagePaint;
    }

    /// <summary>Notes a step that is about to be painted.</summary>
    private void Note(PaintStep.Kinds kind, object? source, SKRect area, SKPaint paint, Vector4 extra = default)
    {
        var step = new PaintStep(
            kind, source, target.TotalMatrix, area, paint.Color, paint == imagePaint ? shade : SKColors.White, extra);
        steps.Add(step);
        if (clips > 0 || !step.CoversOpaquely(SKRectI.Create((int)Screen.Width, (int)Screen.Height)))
        {
            return;
        }

        CoversScreen = true;
        if (startAfresh is not null)
        {
            target = startAfresh();
            target.Save();
            target.SetMatrix(step.Matrix);
        }
    }

    private SKPaint Plain(Color color)
    {
        shapePaint.Color = color.WithAlpha(color.A * opacity).ToSkia();
        return shapePaint;
    }

    private SKColorFilter TintFilter(SKColor shade)
    {
        if (!tints.TryGetValue(shade, out var filter))
        {
            if (tints.Count >= TintsKept)
            {
                ForgetTints();
            }

            filter = tints[shade] = SKColorFilter.CreateBlendMode(shade, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }

    /// <summary>An area in Skia's terms; at rest it is nudged to cover a whole number of whole pixels.</summary>
    private SKRect Settle(Rect area)
    {
        var box = area.ToSkia();
        if (!onWholePixels || placement.Matrix is not { ScaleX: > 0f, ScaleY: > 0f } m)
        {
            return box;
        }

        return SKRect.Create(
            (MathF.Round(box.Left * m.ScaleX + m.TransX) - m.TransX) / m.ScaleX,
            (MathF.Round(box.Top * m.ScaleY + m.TransY) - m.TransY) / m.ScaleY,
            Math.Max(1f, MathF.Round(box.Width * m.ScaleX)) / m.ScaleX,
            Math.Max(1f, MathF.Round(box.Height * m.ScaleY)) / m.ScaleY);
    }
}
