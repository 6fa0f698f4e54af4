/*
 * Draws the ground picture in layers, from soil through specks, fields and yards to shadows, and
 * turns it into one texture for the whole land. Of sets the canvas to world units, so the passes
 * draw at map positions. They share one brush, which each drawing helper sets before use, and one
 * Random, so reordering the passes changes both what covers what and where things fall.
 */
using SkiaSharp;

namespace Orvel.Content;

/// <summary>
/// Paints the ground of a region: its soil, fields, yards and paths, specks, and the shadows of its plants.
/// </summary>
internal sealed class GroundPainting(Terrain terrain, Scenery scenery, SKCanvas canvas, SKPaint brush)
{
    private const float TexelsPerUnit = 1.6f;
    /// <summary>
    /// Coarser than the picture because GroundColor runs for each soil texel: 0.25 per square unit
    /// instead of 2.56, about a tenth of the work.
    /// </summary>
    private const float SoilTexelsPerUnit = 0.5f;
    private const int SpeckClusters = 9000;

    /// <summary>Where the sun throws the middle of a thing's shadow, for each unit of its height.</summary>
    private static readonly Vector2 ShadowFall = new(0.26f, 0.24f);

    /// <summary>
    /// Seeded by the region, so painting it again repeats the same draws.
    /// </summary>
    private readonly Random dice = new(terrain.Map.RegionId);

    /// <param name="repaint">How to paint it again, should the texels that were let go be needed.</param>
    public static Texture2D Of(Terrain terrain, Scenery scenery, Func<byte[]>? repaint = null)
    {
        var size = Terrain.Extent.Size * TexelsPerUnit;
        using var picture = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(picture);
        using var brush = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

        // From here on the canvas takes world x and z, with north at the top of the picture.
        canvas.Scale(TexelsPerUnit, -TexelsPerUnit);
        // Applied to points before the scale above, so the north-west corner becomes pixel (0, 0)
        // and a point 10 units south of the north edge lands on row 16.
        canvas.Translate(-Terrain.Extent.X, -Terrain.Extent.Max.Y);
        var painting = new GroundPainting(terrain, scenery, canvas, brush);
        painting.Soil();
        painting.Specks();
        painting.Fields();
        painting.Yards();
        painting.Shadows();

        // No mipmaps: even the farthest view gives a texel about a pixel.
        return Texture2D.FromBitmap(picture, TextureFilter.Bilinear, repaint: repaint);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private void Soil()
    {
        var size = Terrain.Extent.Size * SoilTexelsPerUnit;
        var (width, height) = ((int)size.X, (int)size.Y);
        var soil = Texture2D.Paint(width, height, uv =>
        {
            var point = Terrain.Extent.Min + uv * Terrain.Extent.Size;
            return terrain.Biome.GroundColor(point, terrain.Shore(point));
        });
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888), soil.Data);
        // The image's first row goes to the lowest z, which the flipped canvas puts at the bottom
        // of the picture.
        var area = SKRect.Create(Terrain.Extent.X, Terrain.Extent.Y, Terrain.Extent.Width, Terrain.Extent.Height);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private void Specks()
    {
        var colors = terrain.Biome.Specks;
        for (var i = 0; i < SpeckClusters; i++)
        {
            var (center, color) = (dice.Within(Terrain.Extent), dice.Pick(colors).WithAlpha(0.6f));
            // Passing Far leaves the bank colours out of the test, so only naturally pale ground
            // such as snow counts as bare besides the shore.
            var isBare = terrain.Shore(center) < 12 || terrain.Biome.GroundColor(center, DistanceField.Far).B > 0.8f;
            // Gives 2 to 5 specks, as the upper bound is excluded. Bare spots skip this draw,
            // though their centre and colour have been drawn.
            for (var speck = isBare ? 0 : dice.Next(2, 6); speck > 0; speck--)
            {
                Spot(center + dice.Within(new Rect(-4, -3, 8, 6)), dice.Between(0.4f, 0.85f), color);
            }
        }
    }

    private void Fields()
    {
        foreach (var (center, radius) in scenery.Fields)
        {
            // The half diagonal of (0.8, 0.58) is 0.99, so the crop's corners stay within the
            // field's radius however it is turned.
            var (crop, half) = (dice.Pick(terrain.Biome.Fields), new Vector2(0.8f, 0.58f) * radius);
            // Each field shifts and turns the canvas; without the matching Restore the next would
            // be placed relative to this one.
            canvas.Save();
            canvas.Translate(center.X, center.Y);
            canvas.RotateDegrees(dice.Between(-25, 25));
            // Drawn first and 1.2 larger, so a green border shows around the crop.
            Plate(half + new Vector2(1.2f), Color.Hex(0x4C8C3C));
            Plate(half, crop);
            // Furrows start 2 inside one edge and stop at least 1 short of the other: radius 20
            // gives 11, from -14 to 14.
            for (var x = 2 - half.X; x < half.X - 1; x += 2.8f)
            {
                Stroke(new Vector2(x, 1.5f - half.Y), new Vector2(x, half.Y - 1.5f), 1.1f, crop * 0.84f);
            }

            canvas.Restore();
        }
    }

    private void Yards()
    {
        var earth = terrain.Biome.Earth;
        foreach (var city in terrain.Map.Cities)
        {
            foreach (var place in city.Plots.Append(city.Town))
            {
                // The wide faint stroke under the narrow strong one gives the path a soft verge.
                Stroke(Terrain.Flat(city.Position), Terrain.Flat(place), 7f, earth.WithAlpha(0.3f));
                Stroke(Terrain.Flat(city.Position), Terrain.Flat(place), 4f, earth.WithAlpha(0.8f));
            }
        }

        // Many faint blots make a yard with a soft, ragged edge.
        foreach (var (center, size) in terrain.Sites)
        {
            for (var blot = 0; blot < 16; blot++)
            {
                // A blot's centre strays at most 0.42 of the size and its radius is 0.52, so all
                // 16 cover the middle, about 97% opaque together, and none reaches past 0.95.
                var stray = dice.Within(new Rect(-0.3f, -0.3f, 0.6f, 0.6f));
                Spot(center + stray * size, size * 0.52f, earth.WithAlpha(0.2f));
            }
        }
    }

    private void Shadows()
    {
        var shade = Color.Hex(0x30204A).WithAlpha(0.15f);
        foreach (var (foot, height) in scenery.Shadows)
        {
            // A plant 10 high gets a base width of 5.4. Where the two strokes overlap the shade
            // deepens from 15% to about 28%, leaving a lighter rim.
            var width = 3.2f + height * 0.22f;
            Stroke(foot, foot + ShadowFall * height * 1.4f, width * 1.25f, shade);
            Stroke(foot, foot + ShadowFall * height * 1.2f, width * 0.85f, shade);
        }
    }

    private void Plate(Vector2 half, Color color)
    {
        brush.Color = ToSkia(color);
        canvas.DrawRoundRect(-half.X, -half.Y, half.X * 2, half.Y * 2, 2, 2, brush);
    }

    private void Spot(Vector2 center, float radius, Color color)
    {
        brush.Color = ToSkia(color);
        canvas.DrawCircle(center.X, center.Y, radius, brush);
    }

    private void Stroke(Vector2 from, Vector2 to, float width, Color color)
    {
        (brush.Color, brush.StrokeWidth) = (ToSkia(color), width);
        // DrawLine strokes whatever the brush's style, so the same brush can fill plates and
        // spots. Its round caps reach half a width past both ends.
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, brush);
    }
}
