namespace Orvel.Content;

/// <summary>Repeatable randomness over the map, from 0 to 1.</summary>
internal static class Noise
{
    /// <summary>A value of its own for every cell.</summary>
    public static float Cell(int x, int z, int seed)
    {
        var bits = (uint)(x * 374761393 + z * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }

    /// <summary>Rolling patches of about the given size, with smaller ones laid over them.</summary>
    public static float Patches(Vector2 point, float size, int seed) =>
        0.7f * Smooth(point.X / size, point.Y / size, seed)
        + 0.3f * Smooth((point.X + point.Y * 0.6f) * 2.3f / size, (point.Y - point.X * 0.6f) * 2.3f / size, seed + 101);

    private static float Smooth(float x, float z, int seed)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(z);
        float across = x - column, along = z - row;
        across *= across * (3 - 2 * across);
        along *= along * (3 - 2 * along);
        return float.Lerp(
            float.Lerp(Cell(column, row, seed), Cell(column + 1, row, seed), across),
            float.Lerp(Cell(column, row + 1, seed), Cell(column + 1, row + 1, seed), across),
            along);
    }
}
