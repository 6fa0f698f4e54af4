using SkiaSharp;

namespace Orvel.Engine;

// The things that can be drawn. Areas are in the element's own space, with y up.
public sealed partial class UiPainter
{
    public void DrawRect(Rect area, Color color)
    {
        var box = Settle(area);
        var paint = Plain(color);
        Note(PaintStep.Kinds.Rect, null, box, paint);
        target.DrawRect(box, paint);
    }

    public void DrawSprite(Sprite sprite, Rect area, Color tint)
    {
        if (CanSee(area))
        {
            DrawRaster(rasters.Get(sprite, area.Size * spriteDensity), area, tint);
        }
    }

    internal bool CanSee(Rect area) => !target.QuickReject(area.ToSkia());

    internal void DrawRaster(Raster raster, Rect area, Color tint)
    {
        var (box, paint) = (Settle(area), Tinted(tint));
        Note(PaintStep.Kinds.Image, raster, box, paint);

        // Skia blends even an opaque picture, which costs a software renderer more than the copy itself.
        var replaces = raster.IsOpaque && paint.Color.Alpha == byte.MaxValue;
        paint.BlendMode = replaces ? SKBlendMode.Src : SKBlendMode.SrcOver;
        var image = raster.On(device).Image;
        target.DrawImage(image, box, MeetsPixelsOneToOne(image, box) ? Raster.Exact : Raster.Sampling, paint);
        paint.BlendMode = SKBlendMode.SrcOver;
    }

    // Then every pixel falls on the middle of one of the image's own, and filtering would only weigh it with nothing
    // else: one look-up gives the same colour, which a software renderer finds in a fraction of the time of four.
    private bool MeetsPixelsOneToOne(SKImage image, SKRect box)
    {
        const float Slack = 1e-3f;
        var m = target.TotalMatrix;
        return m is { SkewX: 0f, SkewY: 0f, Persp0: 0f, Persp1: 0f, Persp2: 1f }
            && MathF.Abs(box.Width * m.ScaleX - image.Width) < Slack
            && MathF.Abs(box.Height * m.ScaleY - image.Height) < Slack
            && IsWhole(box.Left * m.ScaleX + m.TransX) && IsWhole(box.Top * m.ScaleY + m.TransY);

        static bool IsWhole(float x) => MathF.Abs(x - MathF.Round(x)) < Slack;
    }

    internal void DrawSliced(Sprite sprite, Rect area, Color tint, float borderScale)
    {
        if (!CanSee(area))
        {
            return;
        }

        var raster = rasters.Get(sprite, sprite.Size * spriteDensity * borderScale).On(device);
        var image = raster.Image;
        var pixelsPerUnit = new Vector2(image.Width, image.Height) / sprite.Size;
        var (left, top, right, bottom) = sprite.Borders;
        var middle = SKRectI.Round(new SKRect(
            left * pixelsPerUnit.X, top * pixelsPerUnit.Y,
            image.Width - right * pixelsPerUnit.X, image.Height - bottom * pixelsPerUnit.Y));
        middle.Right = Math.Max(middle.Right, middle.Left + 1);
        middle.Bottom = Math.Max(middle.Bottom, middle.Top + 1);

        // Borders that do not fit shrink alike in both directions, so round corners stay round.
        var fit = area.Size / (sprite.Borders.Total * borderScale);
        var unitsPerPixel = Math.Min(1f, Math.Min(fit.X, fit.Y)) / spriteDensity;
        var box = Settle(area);
        target.Save();
        target.Translate(box.Left, box.Top);
        target.Scale(unitsPerPixel);
        var inPixels = SKRect.Create(box.Width / unitsPerPixel, box.Height / unitsPerPixel);
        var paint = Tinted(tint);
        var centre = new Vector4(middle.Left, middle.Top, middle.Right, middle.Bottom);
        Note(PaintStep.Kinds.NinePatch, raster, inPixels, paint, centre);
        target.DrawImageNinePatch(image, middle, inPixels, SKFilterMode.Linear, paint);
        target.Restore();
    }

    /// <summary>Draws a slice of a sprite or of a plain disc; angles are degrees clockwise from the top.</summary>
    internal void DrawSector(Sprite? sprite, Rect area, Color tint, float start, float sweep)
    {
        const float SkiaTop = -90f;
        var box = Settle(area);
        if (sprite is null)
        {
            var plain = Plain(tint);
            Note(PaintStep.Kinds.Arc, null, box, plain, new Vector4(start, sweep, 0f, 0f));
            target.DrawArc(box, SkiaTop + start, sweep, useCenter: true, plain);
            return;
        }

        var raster = rasters.Get(sprite, area.Size * spriteDensity).On(device);
        var size = new Vector2(raster.Image.Width, raster.Image.Height);
        var reach = size.Length() / 2f;
        var disc = SKRect.Create(size.X / 2f - reach, size.Y / 2f - reach, reach * 2f, reach * 2f);
        var paint = Tinted(tint);
        paint.IsAntialias = true;
        paint.Shader = raster.Shader;
        target.Save();
        target.Translate(box.Left, box.Top);
        target.Scale(box.Width / size.X, box.Height / size.Y);
        Note(PaintStep.Kinds.Arc, raster, disc, paint, new Vector4(start, sweep, 1f, 0f));
        target.DrawArc(disc, SkiaTop + start, sweep, useCenter: true, paint);
        target.Restore();
        paint.Shader = null;
    }

    internal void DrawScreenLine(Vector2 from, Vector2 to, Color color)
    {
        opacity = 1f;
        target.ResetMatrix();
        var paint = Plain(color);
        Note(PaintStep.Kinds.Line, null, new SKRect(from.X, from.Y, to.X, to.Y), paint);
        target.DrawLine(from.X, Screen.Height - from.Y, to.X, Screen.Height - to.Y, paint);
    }
}
