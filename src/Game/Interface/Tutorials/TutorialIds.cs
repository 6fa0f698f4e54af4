namespace Orvel.Game;

/// <summary>The ids that the game itself completes, to release the tutorials that wait for them.</summary>
public static class TutorialIds
{
    public const string FirstRegionCompleted = "FirstRegionCompleted";
    public const string FactoryUnlocked = "FactoryUnlocked";
    public const string BanditUnlocked = "BanditUnlocked";
    public const string BanditCrew2Unlocked = "BanditCrew2Unlocked";
}
