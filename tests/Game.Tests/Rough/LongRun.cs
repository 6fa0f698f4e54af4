namespace Orvel.Game.Tests;

/// <summary>
/// The switch for the long run of the monkey and the kills. ORVEL_LONG_RUN=1/1 runs all of it; 1/3, 2/3 and 3/3
/// share it between three processes. Each round is its own seed.
/// </summary>
internal static class LongRun
{
    private static readonly string? Share = Environment.GetEnvironmentVariable("ORVEL_LONG_RUN");

    public static bool IsOn => !string.IsNullOrEmpty(Share);

    public static TheoryData<int> Rounds(int usually, int inFull)
    {
        var share = Array.ConvertAll((IsOn ? Share! : "1/1").Split('/'), int.Parse);
        return [.. Enumerable.Range(0, IsOn ? inFull : usually).Where(round => round % share[1] == share[0] - 1)];
    }
}
