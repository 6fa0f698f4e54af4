/*
 * Turns claimed quests into opened routes, using a reward list that is loaded at construction and
 * again on each region change. A claim looks up the quest's template in that list and hands each
 * match to the route manager, which saves and announces the opening.
 */
namespace Orvel.Economy;

/// <summary>Opens the extra routes that a completed quest has earned.</summary>
public sealed class RouteQuestRewardHandler : IQuestRewardHandler
{
    private readonly RouteManager routeManager;
    private readonly CurrentRegionManager currentRegionManager;
    private RouteQuestRewardContainer container = new();

    public RouteQuestRewardHandler(RouteManager routeManager, CurrentRegionManager currentRegionManager)
    {
        this.routeManager = routeManager;
        this.currentRegionManager = currentRegionManager;
        currentRegionManager.CurrentRegionChangedEvent.AddListener(Load);
        Load();
    }

    public void Load()
    {
        // A region loader would stay subscribed to region changes, one more with every load.
        var name = "RouteQuestReward_Region" + currentRegionManager.CurrentRegionId;
        var loader = new ConfigLoader<RouteQuestRewardContainer>("Quest", name);
        loader.Load();
        // A region without a reward file gets an empty container, so claims there open nothing.
        container = loader.Get() ?? new RouteQuestRewardContainer();
    }

    public void OnQuestRewardClaimed(QuestModel questModel)
    {
        if (!questModel.IsCompleted())
        {
            return;
        }

        // One template may open several routes; a pair already recorded as open is passed over by
        // UnlockExtraRoute.
        foreach (var reward in container.Rewards.Where(reward => reward.QuestTemplateId == questModel.QuestTemplateId))
        {
            routeManager.UnlockExtraRoute(reward.SourceCityId, reward.TargetCityId);
        }
    }
}
