using SkiaSharp;

namespace Orvel.Benchmarks;

/// <summary>
/// Compares the pictures of two folders that share a name, such as the benchmarks' views before and after a change, by
/// their peak signal-to-noise ratio over the colour channels.
/// </summary>
internal static class PictureComparison
{
    public const string Command = "compare";

    private const double Identical = double.PositiveInfinity;

    /// <returns>Whether every picture of the first folder has a twin of the same size in the second.</returns>
    public static bool Run(string before, string after)
    {
        var allFound = true;
        foreach (var path in Directory.EnumerateFiles(before, "*.png").Order())
        {
            var name = Path.GetFileName(path);
            var twin = Path.Combine(after, name);
            using var a = SKBitmap.Decode(path);
            using var b = File.Exists(twin) ? SKBitmap.Decode(twin) : null;
            if (b is null || a.Width != b.Width || a.Height != b.Height)
            {
                Console.WriteLine($"{name,-40} no twin of the same size");
                allFound = false;
                continue;
            }

            var (psnr, differing) = Measure(a, b);
            var ratio = psnr == Identical ? "identical" : $"{psnr:0.0} dB";
            Console.WriteLine($"{name,-40} PSNR {ratio,-12} {differing} pixels differ");
        }

        return allFound;
    }

    private static (double Psnr, int Differing) Measure(SKBitmap a, SKBitmap b)
    {
        var (squares, differing) = (0.0, 0);
        var (pixelsA, pixelsB) = (a.Pixels, b.Pixels);
        for (var i = 0; i < pixelsA.Length; i++)
        {
            var (p, q) = (pixelsA[i], pixelsB[i]);
            var (red, green, blue) = (p.Red - q.Red, p.Green - q.Green, p.Blue - q.Blue);
            squares += red * red + green * green + blue * blue;
            differing += p == q ? 0 : 1;
        }

        var meanSquare = squares / (3.0 * pixelsA.Length);
        return (meanSquare == 0 ? Identical : 10 * Math.Log10(255.0 * 255.0 / meanSquare), differing);
    }
}
