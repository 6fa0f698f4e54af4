namespace Orvel.Economy;

/// <summary>The panel that reveals a pack of booster cards.</summary>
public interface IBoosterPanel
{
    /// <summary>Shows the cards, which have been credited already.</summary>
    void AwardBoosterPack(Booster[] awardedBoosters, string header);
}
