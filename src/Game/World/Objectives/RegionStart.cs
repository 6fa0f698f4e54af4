namespace Orvel.Game;

/// <summary>Greets the player in a region: with a pending tutorial, or else with the day's booster pack.</summary>
public sealed class RegionStart : Component
{
    public required TutorialManager tutorialManager;

    protected override void OnStarted()
    {
        var player = Hub.Managers.PlayerManager;
        CatchUp(TutorialIds.BanditUnlocked, player.IsRobberyUnlocked());
        CatchUp(TutorialIds.BanditCrew2Unlocked, player.IsSecondBanditCrewUnlocked());
        tutorialManager.GetTutorials();
        if (tutorialManager.HasTutorial())
        {
            tutorialManager.BeginTutorial();
        }
        else if (Hub.Managers.BoosterManager.HasDailyLoginBoosterPack())
        {
            Hub.Managers.BoosterManager.AwardLoginBoosterPack();
        }
    }

    // The level bar completes these ids only when its pop-up ends, and the game may have been closed before that.
    private void CatchUp(string id, bool isEarned)
    {
        if (isEarned && !tutorialManager.IsTutorialComplete(id))
        {
            tutorialManager.CompleteTutorial(id);
        }
    }
}
