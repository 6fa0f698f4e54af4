/*
 * Fills the card with a region's earnings and objective, using the same GoalProgress rows as the
 * goal panel. The base card calls ShowProgress whenever a region is set, and this also switches
 * the current region.
 */
namespace Orvel.Game;

/// <summary>The card of a region that is not completed. Filling it makes that region the current one.</summary>
public sealed class RegionPreviewPanel : RegionCard
{
    public required SceneObject moneyTarget;
    public required Label moneyTargetProgress;
    public required SceneObject moneyTargetComplete;
    public required Image moneyTargetProgressbar;
    public required SceneObject regionQuest;
    public required Image regionQuestlIcon;
    public required Label regionQuestName;
    public required Label regionQuestProgress;
    public required Image regionQuestResource;
    public required SceneObject regionQuestComplete;
    public required Image regionQuestProgressbar;
    public required RegionGoal[] regionGoals;

    protected override void ShowProgress(int regionId)
    {
        // Must come first: the earnings and active quests read below belong to the current region,
        // and would otherwise be those of the region chosen before.
        Hub.Managers.CurrentRegionManager.SetCurrentRegionId(regionId);
        if (Array.Find(regionGoals, each => each.RegionId == regionId) is not { } goal)
        {
            return;
        }

        new GoalProgress(moneyTargetProgress, moneyTargetProgressbar, moneyTargetComplete).ShowMoney(goal);
        var quest = goal.FindObjective();
        // The quest's fields are filled only when its row is visible.
        GoalProgress.ArrangeRows(moneyTarget, regionQuest, hasObjective: quest is not null);
        if (quest is not null)
        {
            regionQuestResource.Sprite = Hub.ResourceSprite(quest.ResourceId);
            regionQuestName.Text = quest.Name;
            regionQuestlIcon.Sprite = goal.Icon;
            new GoalProgress(regionQuestProgress, regionQuestProgressbar, regionQuestComplete).ShowObjective(quest);
        }
    }
}
