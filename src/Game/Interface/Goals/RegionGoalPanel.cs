/*
 * Displays the money and the objective of the current region's goal. Enabling reads the goal,
 * fills both rows and then subscribes to earnings and quest events, which redraw one row each;
 * disabling unsubscribes. The bars and texts are worked out by GoalProgress, and nothing here
 * decides whether the region is completed.
 */
namespace Orvel.Game;

/// <summary>Shows how far the region is from being completed, and follows along while it is open.</summary>
public sealed class RegionGoalPanel : Panel
{
    public required Label header;
    public required Label moneyProgressTxt;
    public required Image moneyProgressbar;
    public required SceneObject objective;
    public required SceneObject moneyTarget;
    public required Image objectiveIconImg;
    public required Image objectiveResourcerIconImg;
    public required Label objectiveProgressTxt;
    public required Image objectiveProgressbar;
    public required SceneObject moneyGoalCompleted;
    public required SceneObject objectiveCompleted;
    public required Label objectiveName;

    /// <summary>Tells where the goods have to go, which nothing else in the region does.</summary>
    public required Label objectiveDescription;

    private readonly QuestModelManager questModelManager = Hub.Managers.QuestModelManager;
    private readonly OrvelCoins orvelCoins = Hub.Money;
    /// <summary>
    /// Set on enabling, so the public update methods must not be called before the panel was first
    /// enabled.
    /// </summary>
    private RegionGoal regionGoal = null!;

    public void UpdateRegionMoneyProgress() =>
        new GoalProgress(moneyProgressTxt, moneyProgressbar, moneyGoalCompleted).ShowMoney(regionGoal);

    public void UpdateRegionObjectiveProgress(QuestModel questModel)
    {
        // The events report other quests too, and those must not overwrite the objective's row.
        if (regionGoal.IsObjective(questModel))
        {
            new GoalProgress(objectiveProgressTxt, objectiveProgressbar, objectiveCompleted).ShowObjective(questModel);
        }
    }

    protected override void OnEnabled()
    {
        regionGoal = RegionObjects.Goal;
        header.Text = $"Region {regionGoal.RegionId}";
        var quest = regionGoal.FindObjective();
        // Without an objective its row is hidden and the money row moves to the centre, so the
        // name and icons below need no clearing.
        GoalProgress.ArrangeRows(moneyTarget, objective, hasObjective: quest is not null);
        objectiveDescription.Text = quest?.Description;
        if (quest is not null)
        {
            objectiveName.Text = quest.Name;
            objectiveResourcerIconImg.Sprite = Hub.ResourceSprite(quest.ResourceId);
            objectiveIconImg.Sprite = regionGoal.Icon;
            UpdateRegionObjectiveProgress(quest);
        }

        UpdateRegionMoneyProgress();
        orvelCoins.OrvelCoinsIncreasedEvent.AddListener(UpdateRegionMoneyProgressEvent);
        questModelManager.QuestUpdatedEvent.AddListener(UpdateRegionObjectiveProgressEvent);
        // Completion is heard as well as updates, so that the row can change to its completed
        // mark.
        questModelManager.QuestCompletedEvent.AddListener(UpdateRegionObjectiveProgressEvent);
    }

    protected override void OnDisabled()
    {
        orvelCoins.OrvelCoinsIncreasedEvent.RemoveListener(UpdateRegionMoneyProgressEvent);
        questModelManager.QuestUpdatedEvent.RemoveListener(UpdateRegionObjectiveProgressEvent);
        questModelManager.QuestCompletedEvent.RemoveListener(UpdateRegionObjectiveProgressEvent);
    }

    private void UpdateRegionMoneyProgressEvent(int count) => UpdateRegionMoneyProgress();

    /// <summary>
    /// Fits the event's signature; the quantity is ignored because the total is read from the
    /// quest.
    /// </summary>
    private void UpdateRegionObjectiveProgressEvent(QuestModel questModel, int quantity) =>
        UpdateRegionObjectiveProgress(questModel);
}
