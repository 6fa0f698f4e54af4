using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvel.Engine;

/// <summary>Vector art or text turned into pixels once, so that each frame only copies a texture.</summary>
internal sealed class Raster(SKImage image) : IDisposable
{
    /// <summary>Anything larger is magnified; a mask that swells past the screen must not eat the memory.</summary>
    public const int MaxSide = 4096;

    private const int PixelsPerBand = 200_000;

    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    /// <summary>For pictures drawn at exactly their own size on whole pixels.</summary>
    public static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private SKImage image = image;
    private SKShader? shader;
    private bool isPlaced;

    public SKImage Image => image;

    /// <summary>Whether every pixel is opaque, so that it hides what it is drawn over and needs no blending.</summary>
    public bool IsOpaque => image.AlphaType == SKAlphaType.Opaque;

    /// <summary>The pixels as a paint, for filling shapes; transparent beyond their edges.</summary>
    public SKShader Shader => shader ??= image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Sampling);

    public int LastUsed { get; set; }

    public static Raster Paint<TState>(int width, int height, TState state, Action<SKCanvas, TState> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas, state);
        return new Raster(surface.Snapshot());
    }

    /// <summary>Paints a sprite; one as large as the title is shared out among the cores, a band each.</summary>
    public static Raster Of(Sprite sprite, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, Environment.ProcessorCount);
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            sprite.Paint(canvas, SKRect.Create(width, height));
        });
        if (!AllOpaque(bitmap))
        {
            bitmap.SetImmutable();
            return new Raster(SKImage.FromBitmap(bitmap));
        }

        // Marked so, it is drawn without blending, which a software renderer does in a fraction of the time.
        var opaque = bitmap.Info.WithAlphaType(SKAlphaType.Opaque);
        return new Raster(SKImage.FromPixelCopy(opaque, bitmap.GetPixels(), bitmap.RowBytes));
    }

    /// <summary>
    /// Moves the pixels onto the graphics device that the canvas draws with, if it has one: the device would copy them
    /// anyway, and memory need not hold them twice.
    /// </summary>
    public Raster On(GRContext? device)
    {
        if (!isPlaced && device is not null)
        {
            isPlaced = true;
            if (image.ToTextureImage(device) is { } onDevice)
            {
                Dispose();
                (image, shader) = (onDevice, null);
            }
        }

        return this;
    }

    public void Dispose()
    {
        shader?.Dispose();
        image.Dispose();
    }

    private static bool AllOpaque(SKBitmap bitmap)
    {
        // Most sprites have a transparent corner, and are done with at the first pixel.
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
        {
            if (pixel < 0xFF000000u)
            {
                return false;
            }
        }

        return true;
    }
}
