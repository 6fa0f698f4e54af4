/*
 * Keeps one flag for the money and one for the objective, and completes the region when both are
 * up. Starting checks the present state first, so progress from an earlier visit counts, and
 * events then raise the flags as play goes on. Each change ends in CheckRegionComplete, which
 * records the completion and shows the pop-up.
 */
namespace Orvel.Game;

/// <summary>Watches the two halves of the region's goal, and completes the region when both are met.</summary>
public sealed class RegionGoals : Component
{
    public required RegionGoal regionGoal;
    public required Template<RegionCompleted> regionCompletedPrefab;
    public required Transform regionCompletedParent;
    public required TutorialManager tutorialManager;

    private readonly QuestModelManager questModelManager = Hub.Managers.QuestModelManager;
    private readonly OrvelCoins orvelCoins = Hub.Money;
    private bool isMoneyGoalCompleted;
    private bool isObjectiveCompleted;

    public void UpdateRegionMoneyProgress()
    {
        // Once met, the half stays met, whatever a later comparison says.
        isMoneyGoalCompleted |= orvelCoins.AccumulatedCount() >= regionGoal.MoneyGoal;
        CheckRegionComplete();
    }

    public void UpdateRegionObjectiveProgress(QuestModel questModel)
    {
        // Another quest gives false here and leaves the flag as it was.
        isObjectiveCompleted |= regionGoal.IsObjective(questModel) && questModel.IsCompleted();
        CheckRegionComplete();
    }

    public void CheckRegionComplete()
    {
        var playerManager = Hub.Managers.PlayerManager;
        // Coins keep coming in after completion; the stored state keeps the pop-up from appearing
        // again.
        if (!isMoneyGoalCompleted || !isObjectiveCompleted || playerManager.IsRegionCompleted(Hub.RegionId))
        {
            return;
        }

        // Completed with its tutorial, or a kill between would leave the tutorial waiting for good.
        using var saves = SaveUnit.Begin();
        playerManager.SetRegionCompled(Hub.RegionId);
        // Recorded at completion, which gives the region's money pickup a time to start from.
        playerManager.SetTimeLastMoneyPickup(Hub.RegionId, Hub.Now);
        tutorialManager.CompleteTutorial(TutorialIds.FirstRegionCompleted);
        regionCompletedPrefab.Instantiate(regionCompletedParent.SceneObject).Animate();
    }

    protected override void OnStarted()
    {
        orvelCoins.OrvelCoinsIncreasedEvent.AddListener(UpdateRegionMoneyProgressEvent);
        UpdateRegionMoneyProgress();
        if (regionGoal.FindObjective() is { } objective)
        {
            questModelManager.QuestUpdatedEvent.AddListener(UpdateRegionObjectiveProgressEvent);
            questModelManager.QuestCompletedEvent.AddListener(UpdateRegionObjectiveProgressEvent);
            UpdateRegionObjectiveProgress(objective);
        }
        else
        {
            // With no such quest among the active ones, this half counts as met and only the money
            // decides.
            isObjectiveCompleted = true;
        }
    }

    private void UpdateRegionMoneyProgressEvent(int count)
    {
        // Updates the flag first, so that the tracked event reports the state after this earning.
        UpdateRegionMoneyProgress();
        var earned = orvelCoins.AccumulatedCount();
        Track.RegionGoal("Earn money", regionGoal.MoneyGoal, count, earned, isMoneyGoalCompleted);
    }

    private void UpdateRegionObjectiveProgressEvent(QuestModel questModel, int quantity)
    {
        UpdateRegionObjectiveProgress(questModel);
        Track.RegionGoal(
            questModel.Description,
            questModel.NumResourcesToDeliver,
            quantity,
            questModel.GetNumResourcesDelivered(),
            isObjectiveCompleted);
    }
}
