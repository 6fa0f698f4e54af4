namespace Orvel.Economy;

/// <summary>What completes a region: money earned there, and the quest that builds its objective.</summary>
public sealed record RegionGoalConfig(int RegionId, int TemplateId, int MoneyGoal)
{
    public static RegionGoalConfig Load(int regionId) =>
        PackagedFile.Require<GoalList>("Config/Region/RegionGoals.json").Goals.First(goal => goal.RegionId == regionId);

    private sealed record GoalList(RegionGoalConfig[] Goals);
}
