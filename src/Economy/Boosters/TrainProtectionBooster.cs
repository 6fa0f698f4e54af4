namespace Orvel.Economy;

/// <summary>Strengthens one train against robberies for a while.</summary>
public sealed class TrainProtectionBooster : Booster
{
    public required int protectionBoost;
}
