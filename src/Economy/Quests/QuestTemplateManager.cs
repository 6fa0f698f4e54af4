namespace Orvel.Economy;

/// <summary>The current region's quest templates and the rule that picks one.</summary>
public sealed class QuestTemplateManager(CurrentRegionManager currentRegionManager)
{
    private readonly RegionConfigLoader<QuestTemplateContainer> configLoader =
        new("Quest", "QuestTemplates", currentRegionManager);

    private List<QuestTemplate> Templates => configLoader.Get()?.Templates ?? [];

    public static QuestTemplate? getRandomTemplate(List<QuestTemplate>? templates) =>
        templates is { Count: > 0 } ? templates[Rng.Range(0, templates.Count)] : null;

    public QuestTemplate[] GetQuestTemplates(QuestType questType) =>
        [.. Templates.Where(template => template.QuestType == questType.ToString())];

    /// <summary>One of the most demanding templates that so many unlocked cities allow.</summary>
    public QuestTemplate? GetQuestTemplateByUnlockedCities(QuestType questType, int numUnlockedCities) =>
        getRandomTemplate(GetQuestTemplates(questType)
            .Where(template => template.CityMinimum <= numUnlockedCities)
            .GroupBy(template => template.CityMinimum)
            .MaxBy(group => group.Key)
            ?.ToList());

    public int GetPrizeByTemplateId(int questTemplateId) =>
        Templates.Find(template => template.Id == questTemplateId)?.Prize ?? -1;

    /// <summary>The top level of a region's template file.</summary>
    public sealed class QuestTemplateContainer(List<QuestTemplate> templates)
    {
        public List<QuestTemplate> Templates = templates;
    }
}
