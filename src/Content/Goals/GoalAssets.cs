namespace Orvel.Content;

/// <summary>The goals of the regions: their packaged numbers with the pictures of their objectives.</summary>
public static class GoalAssets
{
    private const int Regions = 3;

    public static RegionGoal[] All() => [.. Enumerable.Range(1, Regions).Select(Of)];

    public static RegionGoal Of(int regionId)
    {
        var config = RegionGoalConfig.Load(regionId);
        var icon = Sprite.Load($"Regions/objective-{regionId}");
        return new RegionGoal(regionId, config.TemplateId, icon, config.MoneyGoal);
    }
}
