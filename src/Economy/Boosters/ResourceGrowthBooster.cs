namespace Orvel.Economy;

/// <summary>Makes every plot of one city grow faster for a while.</summary>
public sealed class ResourceGrowthBooster : Booster
{
    public required int growthBoostPercent;
}
