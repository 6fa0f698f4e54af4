namespace Orvel.Economy;

/// <summary>An extra route that the quests of one template open.</summary>
public sealed class RouteQuestReward(int questTemplateId, int sourceCityId, int targetCityId) : IQuestReward
{
    public int QuestTemplateId { get; set; } = questTemplateId;

    public int SourceCityId { get; set; } = sourceCityId;

    public int TargetCityId { get; set; } = targetCityId;
}
