namespace Orvel.Engine;

/// <summary>The textures that shaders fall back on when none is given.</summary>
public static class StockTextures
{
    private const int NoiseSize = 128;

    public static Texture2D White { get; } = Plain(Color.White);

    public static Texture2D Black { get; } = Plain(Color.Black);

    /// <summary>A white dot that fades out towards its rim.</summary>
    public static Texture2D SoftDot { get; } = Build(64, TextureFilter.Mipmapped, repeats: false, uv =>
        Color.White.WithAlpha(1f - MathX.SmoothStep(0.2f, 0.5f, Vector2.Distance(uv, new Vector2(0.5f)))));

    /// <summary>Tiling noise around one half: fine grain in red, and two broad swells in green and blue.</summary>
    public static Texture2D Noise { get; } = Build(NoiseSize, TextureFilter.Mipmapped, repeats: true, uv => new Color(
        0.25f * ValueNoise(uv, 8, 1) + 0.35f * ValueNoise(uv, 29, 2) + 0.4f * ValueNoise(uv, 61, 3),
        0.65f * ValueNoise(uv, 7, 4) + 0.35f * ValueNoise(uv, 17, 5),
        0.65f * ValueNoise(uv, 9, 6) + 0.35f * ValueNoise(uv, 19, 7)));

    internal static Texture2D Named(string name) => name switch
    {
        "white" => White,
        "black" => Black,
        "dot" => SoftDot,
        "noise" => Noise,
        _ => throw new FormatException($"There is no stock texture \"{name}\"."),
    };

    private static Texture2D Plain(Color color) => Build(1, TextureFilter.Point, repeats: true, _ => color);

    // On this thread alone: other threads would wait for this very type initializer.
    private static Texture2D Build(int size, TextureFilter filter, bool repeats, Func<Vector2, Color> colorAt) =>
        Texture2D.Paint(size, size, colorAt, filter, repeats, threads: 1);

    private static float ValueNoise(Vector2 uv, int cells, int seed)
    {
        var point = uv * cells;
        var (x, y) = ((int)point.X, (int)point.Y);
        var across = MathX.SmoothStep(0f, 1f, point.X - x);
        return float.Lerp(
            float.Lerp(Corner(x, y), Corner(x + 1, y), across),
            float.Lerp(Corner(x, y + 1), Corner(x + 1, y + 1), across),
            MathX.SmoothStep(0f, 1f, point.Y - y));

        float Corner(int column, int row)
        {
            var hash = (uint)(column % cells + row % cells * 131 + seed * 17389) * 0x9E3779B1u;
            hash = (hash ^ hash >> 15) * 0x85EBCA6Bu;
            return ((hash ^ hash >> 13) & 0xFFFF) / 65535f;
        }
    }
}
