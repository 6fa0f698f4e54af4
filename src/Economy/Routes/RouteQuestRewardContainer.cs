namespace Orvel.Economy;

/// <summary>The top level of a region's route reward file.</summary>
public sealed class RouteQuestRewardContainer
{
    public List<RouteQuestReward> Rewards = [];
}
