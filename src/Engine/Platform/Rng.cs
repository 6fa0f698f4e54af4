namespace Orvel.Engine;

/// <summary>Random numbers from the host's source.</summary>
public static class Rng
{
    private static Random Source => Runtime.Current.Host.Random;

    /// <summary>A whole number from min up to but excluding max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Source.NextSingle();
}
