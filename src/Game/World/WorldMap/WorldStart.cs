/*
 * Refreshes the region locks and then picks at most one greeting, in this order: name entry for a
 * new player, a tutorial, or the level bar once the first region is completed.
 */
namespace Orvel.Game;

/// <summary>Decides how the world map greets the player.</summary>
public sealed class WorldStart : Component
{
    public required SceneObject playerLevelBarGO;
    public required RegionLockManager regionLockManager;
    public required SetTycoonName setTycoonName;
    public required TutorialManager tutorialManager;

    private bool isNewPlayer;

    protected override void OnCreated()
    {
        // Asked before the placeholder name is stored, and kept for OnStarted, which could no
        // longer tell a new player by the name.
        isNewPlayer = !Hub.Managers.PlayerManager.HasPlayerName();
        if (isNewPlayer)
        {
            Hub.Managers.PlayerManager.SetPlayerName("NewPlayer");
        }
    }

    protected override void OnStarted()
    {
        regionLockManager.SetRegionsStates();
        if (isNewPlayer)
        {
            setTycoonName.ShowEnterName(true);
        }
        else if (tutorialManager.HasTutorial())
        {
            tutorialManager.BeginTutorial();
        }
        else if (Hub.Managers.PlayerManager.IsRegionCompleted(CurrentRegionManager.FirstRegionId))
        {
            playerLevelBarGO.SetActive(true);
        }
    }
}
