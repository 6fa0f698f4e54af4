/*
 * Get paints a sprite once per rounded pixel size, then returns that raster again, stamped with
 * the current frame number. EndFrame belongs after each frame's drawing: it disposes rasters whose
 * stamps are too old, then advances the number. The cache owns its rasters, so callers must not
 * dispose them.
 */
using SkiaSharp;

namespace Orvel.Engine;

/// <summary>Keeps sprites at each pixel size they are drawn at, until they have gone unused for a while.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int IdleFrames = 30 * 60;
    private const int IdleFramesOfBackdrops = 30;
    private const int BackdropBytes = 4 << 20;
    private const long BudgetBytes = 96L << 20;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Raster> rasters = [];
    private long bytes;
    private int frame;

    public Raster Get(Sprite sprite, Vector2 pixelSize)
    {
        var key = (Sprite: sprite, Width: Side(pixelSize.X), Height: Side(pixelSize.Y));
        if (!rasters.TryGetValue(key, out var raster))
        {
            raster = rasters[key] = Raster.Of(sprite, key.Width, key.Height);
            bytes += raster.Image.Info.BytesSize;
        }

        raster.LastUsed = frame;
        return raster;
    }

    public void EndFrame()
    {
        if (bytes > BudgetBytes)
        {
            // Everything not drawn in this very frame goes, yet what was drawn stays, even if it
            // exceeds the budget alone.
            DropUnusedSince(frame);
        }
        else if (frame % IdleFrames == 0)
        {
            DropUnusedSince(frame - IdleFrames);
        }
        else if (frame % IdleFramesOfBackdrops == 0)
        {
            // At frame 90, a 1024 by 1024 raster (4 MiB) last used in frame 59 goes; one used in
            // frame 60 stays.
            DropUnusedSince(frame - IdleFramesOfBackdrops, leastBytes: BackdropBytes);
        }

        frame++;
    }

    public void Dispose() => DropUnusedSince(int.MaxValue);

    /// <summary>
    /// 99.6 and 100.3 share a raster at 100, 0.2 becomes 1 and 5000 becomes 4096.
    /// </summary>
    private static int Side(float pixels) => (int)Math.Clamp(MathF.Round(pixels), 1f, Raster.MaxSide);

    private void DropUnusedSince(int oldestKept, int leastBytes = 0)
    {
        foreach (var (key, raster) in rasters)
        {
            if (raster.LastUsed < oldestKept && raster.Image.Info.BytesSize >= leastBytes)
            {
                bytes -= raster.Image.Info.BytesSize;
                raster.Dispose();
                // A Dictionary permits removal while it is being enumerated, but not adding.
                rasters.Remove(key);
            }
        }
    }
}
