using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

/// <summary>Recognises one of the game's sprites on a screen, by its colours at a few points.</summary>
internal sealed class Likeness(Likeness.Spot[] spots)
{
    private const int Tolerance = 24;
    private const int Stride = 2;

    /// <summary>Clouds and captions may cover a part of the sprite.</summary>
    private readonly int missesAllowed = spots.Length / 6;

    /// <param name="degrees">How far it is turned, clockwise.</param>
    /// <param name="size">How large it is drawn, if it is a square that is not at its natural size.</param>
    public static Likeness Of(string sprite, float degrees = 0, int? size = null)
    {
        const int Grid = 9;
        using var picture = Draw(sprite, size);
        var middle = new Vector2(picture.Width, picture.Height) / 2;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        return new Likeness(
        [
            .. from row in Enumerable.Range(1, Grid)
               from column in Enumerable.Range(1, Grid)
               let x = picture.Width * column / (Grid + 1)
               let y = picture.Height * row / (Grid + 1)
               where IsEvenAround(picture, x, y)
               let place = Vector2.Transform(new Vector2(x, y) - middle, turn)
               select new Spot((int)place.X, (int)place.Y, picture.GetPixel(x, y)),
        ]);
    }

    /// <summary>A button of any width, by the plain stripe below its caption.</summary>
    public static Likeness OfButton(string sprite)
    {
        using var picture = Draw(sprite, size: null);
        var face = picture.GetPixel(picture.Width / 2, picture.Height * 3 / 4);
        return new Likeness([.. Enumerable.Range(-25, 51).Select(step => new Spot(step * 2, 0, face))]);
    }

    /// <summary>Where its middle is.</summary>
    public SKPointI? FindIn(SKBitmap screen)
    {
        var pixels = MemoryMarshal.Cast<byte, SKColor>(screen.GetPixelSpan());
        var (width, height) = (screen.Width, screen.Height);
        var (reachX, reachY) = (spots.Max(spot => Math.Abs(spot.X)), spots.Max(spot => Math.Abs(spot.Y)));
        for (var y = reachY; y < height - reachY; y += Stride)
        {
            for (var x = reachX; x < width - reachX; x += Stride)
            {
                if (IsAt(pixels, y * width + x, width))
                {
                    return new SKPointI(x, y);
                }
            }
        }

        return null;
    }

    private static SKBitmap Draw(string name, int? size)
    {
        var sprite = new Sprite(name, File.ReadAllText(Path.Join(Host.DefaultAssetsFolder, "Sprites", name + ".svg")));
        return sprite.ToBitmap(size ?? (int)sprite.Size.X, size ?? (int)sprite.Size.Y);
    }

    // Near an edge, the colour depends on how the sprite falls on the screen's pixels.
    private static bool IsEvenAround(SKBitmap picture, int x, int y) =>
        new[] { (-2, 0), (2, 0), (0, -2), (0, 2) }
            .Select(step => picture.GetPixel(x + step.Item1, y + step.Item2))
            .All(near => near.Alpha == byte.MaxValue && AreAlike(near, picture.GetPixel(x, y)));

    private static bool AreAlike(SKColor a, SKColor b) =>
        Math.Abs(a.Blue - b.Blue) <= Tolerance
        && Math.Abs(a.Red - b.Red) <= Tolerance
        && Math.Abs(a.Green - b.Green) <= Tolerance;

    private bool IsAt(ReadOnlySpan<SKColor> pixels, int middle, int width)
    {
        var (hits, misses) = (0, 0);
        foreach (var spot in spots)
        {
            if (AreAlike(pixels[middle + spot.Y * width + spot.X], spot.Color))
            {
                hits++;
            }
            else if (++misses > Math.Min(missesAllowed, hits + 1))
            {
                return false;
            }
        }

        return true;
    }

    internal readonly record struct Spot(int X, int Y, SKColor Color);
}
