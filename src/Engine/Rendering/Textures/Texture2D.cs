using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvel.Engine;

/// <summary>A texture held in memory, bottom row first. Colours are sRGB with straight alpha.</summary>
public sealed class Texture2D(int width, int height, TextureFormat format, byte[] data) : Texture(width, height)
{
    private byte[]? texels = data;

    public TextureFormat Format { get; } = format;

    /// <summary>The texels, painted again if they were let go.</summary>
    public ReadOnlySpan<byte> Data => texels ??= Repaint!();

    /// <summary>
    /// How to paint the texels again. A texture that has it lets them go once a device holds its copy, and the device
    /// keeps that copy until the texture is destroyed, so memory holds them once; a device that comes later has them
    /// painted again.
    /// </summary>
    public Func<byte[]>? Repaint { get; init; }

    /// <summary>Called by a device that has just copied the texels.</summary>
    public void OnCopied()
    {
        if (Repaint is not null)
        {
            texels = null;
        }
    }

    /// <summary>
    /// Asks for the colour at the middle of every texel, given as (u, v), from several threads at once.
    /// </summary>
    public static Texture2D Paint(
        int width, int height, Func<Vector2, Color> colorAt, TextureFilter filter = TextureFilter.Mipmapped,
        bool repeats = false, int threads = -1)
    {
        var texels = new byte[width * height * 4];
        Parallel.For(0, height, new ParallelOptions { MaxDegreeOfParallelism = threads }, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var color = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)).ToVector4();
                var scaled = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
                for (var channel = 0; channel < 4; channel++)
                {
                    texels[(y * width + x) * 4 + channel] = (byte)scaled[channel];
                }
            }
        });
        return new Texture2D(width, height, TextureFormat.RGBA32, texels) { Filter = filter, Repeats = repeats };
    }

    /// <summary>Copies a picture, whose top row lands at v = 1.</summary>
    public static Texture2D FromBitmap(
        SKBitmap picture, TextureFilter filter = TextureFilter.Mipmapped, Func<byte[]>? repaint = null)
    {
        var (width, height) = (picture.Width, picture.Height);
        using var straight = new SKBitmap(width, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var source = picture.PeekPixels();
        var texels = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
        {
            source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, row);
            straight.GetPixelSpan().CopyTo(texels.AsSpan((height - 1 - row) * width * 4));
        }

        return new Texture2D(width, height, TextureFormat.RGBA32, texels) { Filter = filter, Repaint = repaint };
    }

    /// <summary>A table of numbers for a shader to look up, such as baked animation.</summary>
    public static Texture2D FromVectors(int width, int height, ReadOnlySpan<Vector4> values) =>
        new(width, height, TextureFormat.RGBAFloat, MemoryMarshal.AsBytes(values).ToArray())
        {
            Filter = TextureFilter.Point,
        };
}
