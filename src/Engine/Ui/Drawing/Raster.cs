using SkiaSharp;

namespace Orvel.Engine;

/// <summary>Vector art or text turned into pixels once, so that each frame only copies a texture.</summary>
internal sealed class Raster(SKImage image) : IDisposable
{
    /// <summary>Anything larger is magnified; a mask that swells past the screen must not eat the memory.</summary>
    public const int MaxSide = 4096;

    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private SKShader? shader;

    public SKImage Image => image;

    /// <summary>The pixels as a paint, for filling shapes; transparent beyond their edges.</summary>
    public SKShader Shader => shader ??= image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Sampling);

    public int LastUsed { get; set; }

    public static Raster Paint<TState>(int width, int height, TState state, Action<SKCanvas, TState> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas, state);
        return new Raster(surface.Snapshot());
    }

    public void Dispose()
    {
        shader?.Dispose();
        image.Dispose();
    }
}
