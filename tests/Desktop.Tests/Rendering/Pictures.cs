using SkiaSharp;

namespace Orvel.Desktop.Tests;

/// <summary>Measures of pictures, in steps of 255.</summary>
internal static class Pictures
{
    public static float Brightness(this SKColor color) => (color.Red + color.Green + color.Blue) / 3f;

    /// <summary>
    /// The mean squared difference between neighbours in a band of rows, given in shares of the height from the
    /// top.
    /// </summary>
    public static double Sharpness(this SKBitmap picture, float from = 0f, float to = 1f)
    {
        var pixels =
            picture.Pixels[(int)(from * picture.Height * picture.Width)..(int)(to * picture.Height * picture.Width)];
        return pixels.Zip(pixels.Skip(1), (a, b) => Math.Pow(a.Brightness() - b.Brightness(), 2)).Average();
    }

    public static void AssertNear(this SKColor actual, Color expected, float tolerance = 6f)
    {
        var error = new Vector3(actual.Red, actual.Green, actual.Blue) - expected.ToVector4().AsVector3() * 255f;
        Assert.True(error.Length() <= tolerance, $"{actual} is not {expected}");
    }
}
