/*
 * Turns a laid-out text into a raster and the area it covers in canvas units. Paint settles
 * density, margin and pixel size, then PaintLayers goes over the lines once for the outline, if
 * there is one, and once for the fill and sprites. Positions in the layout are in ems or canvas
 * units and become pixels here.
 */
using SkiaSharp;

namespace Orvel.Engine;

/// <summary>Paints a laid-out text with its outline, so that the two fade as one picture.</summary>
internal static class TextRasterizer
{
    /// <summary>The room that outline and accents need around the lines.</summary>
    public static float MarginFor(TextLayout layout) => layout.Frame.Style.OutlineWidth + layout.FontSize * 0.2f;

    /// <summary>Answers the pixels and the area they cover, relative to the bottom left of the lines.</summary>
    public static (Raster Raster, Rect Area) Paint(TextLayout layout, float alignment, float density)
    {
        var extent = layout.Size + new Vector2(2f * MarginFor(layout));
        // Lowers the density until the longer side, margins included, fits the largest raster:
        // 3000 units at a limit of 2048 would give about 0.68.
        density = Math.Min(density, Raster.MaxSide / Math.Max(extent.X, extent.Y));
        var margin = MathF.Ceiling(MarginFor(layout) * density);
        var pixels = Vector2.Round(layout.Size * density) + new Vector2(2f * margin);
        var raster = Raster.Paint((int)pixels.X, (int)pixels.Y, (layout, alignment, density, margin),
            static (canvas, text) =>
            {
                canvas.Translate(text.margin, text.margin);
                PaintLayers(canvas, text.layout, text.alignment, text.density);
            });
        // Divides the rounded pixel sizes back by the density, so the area matches the raster and
        // not the unrounded layout.
        return (raster, new Rect(-margin / density, -margin / density, pixels.X / density, pixels.Y / density));
    }

    private static void PaintLayers(SKCanvas canvas, TextLayout layout, float alignment, float density)
    {
        var style = layout.Frame.Style;
        using var font = new SKFont { Subpixel = true, Hinting = SKFontHinting.Slight };
        font.Size = layout.FontSize * density;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A stroke straddles the letter's edge, so half of it falls inside. Doubling leaves the
        // full width outside: 2 units at density 1.5 make a stroke of 6 pixels, 3 of them visible.
        paint.StrokeWidth = 2f * style.OutlineWidth * density;
        paint.Style = style.OutlineWidth > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // All outlines go down before any fill, or a letter's outline would cover the neighbour
        // before it.
        if (style.OutlineWidth > 0f)
        {
            PaintLetters(style.OutlineColor);
        }

        paint.Style = SKPaintStyle.Fill;
        PaintLetters(backing: null);

        void PaintLetters(Color? backing)
        {
            using var builder = new SKTextBlobBuilder();
            var em = font.Size;
            for (var row = 0; row < layout.Lines.Count; row++)
            {
                var (start, end, width) = layout.Lines[row];
                // The free width times the alignment: with 80 pixels to spare, 0 starts at 0, 0.5
                // at 40 and 1 at 80.
                var x = (layout.Size.X * density - width * em) * alignment;
                var middle = (row + 0.5f) * layout.LineHeight * density;
                // Y grows downwards, so half a capital's height below the middle centres capitals
                // on the row.
                var baseline = MathF.Round(middle + Typeface.CapHeight * em / 2f);
                for (var i = start; i < end; i++)
                {
                    var letter = layout.Letters[i];
                    if (letter.Sprite is null)
                    {
                        font.Typeface = letter.Glyph.Face;
                        paint.Color = (backing ?? letter.Color ?? style.Color).ToSkia();
                        builder.AddPositionedRun([letter.Glyph.Id], font, [new SKPoint(x, baseline)]);
                        using var blob = builder.Build();
                        canvas.DrawText(blob, 0f, 0f, paint);
                    }
                    else if (backing is null)
                    {
                        letter.Sprite.Paint(canvas, SpriteBox(letter, x, middle, em));
                    }

                    // Sprites advance in the outline pass too, which keeps both passes aligned.
                    x += letter.Advance * em;
                }
            }
        }
    }

    private static SKRect SpriteBox(Letter letter, float x, float middle, float em) => SKRect.Create(
        x + TextLayout.SpriteMargin * em, middle - TextLayout.SpriteHeight * em / 2f,
        (letter.Advance - 2f * TextLayout.SpriteMargin) * em, TextLayout.SpriteHeight * em);
}
