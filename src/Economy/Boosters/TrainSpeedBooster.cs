namespace Orvel.Economy;

/// <summary>Makes one train faster for a while.</summary>
public sealed class TrainSpeedBooster : Booster
{
    public required int speedBoostPercent;
    public Color effectColor;
}
