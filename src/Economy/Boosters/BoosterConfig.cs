namespace Orvel.Economy;

/// <summary>The packaged numbers of the three kinds of booster.</summary>
public sealed record BoosterConfig(
    BoosterConfig.Kind TrainSpeed, BoosterConfig.Kind TrainProtection, BoosterConfig.Kind ResourceGrowth)
{
    public static BoosterConfig Load() => PackagedFile.Require<BoosterConfig>("Config/Booster/Boosters.json");

    /// <summary>One kind: its duration in milliseconds, and its strength in percent or in points of defence.</summary>
    public sealed record Kind(long Duration, int Strength, string Description);
}
