namespace Orvel.Economy;

/// <summary>Answers which bandit crews the player's level has unlocked.</summary>
public sealed class BanditCrewManager(PlayerManager playerManager)
{
    private readonly BanditCrew[] banditCrews = [new(Id: 1, Strength: 140), new(Id: 2, Strength: 240)];

    public BanditCrew[] GetBanditCrews() => playerManager.IsSecondBanditCrewUnlocked() ? banditCrews : banditCrews[..1];
}
