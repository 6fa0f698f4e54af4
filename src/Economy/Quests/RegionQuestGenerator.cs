/*
 * Creates a quest without packages for each REGION template that has none yet, on construction and
 * on each region change. It compares the templates with the quests that QuestModelManager loads on
 * the same event, so that manager's listener has to run first.
 */
namespace Orvel.Economy;

/// <summary>Makes sure that each of the current region's objectives has its quest.</summary>
public sealed class RegionQuestGenerator
{
    private readonly QuestModelManager questModelManager;
    private readonly QuestTemplateManager questTemplateManager;

    public RegionQuestGenerator(
        CurrentRegionManager currentRegionManager,
        QuestModelManager questModelManager,
        QuestTemplateManager questTemplateManager)
    {
        this.questModelManager = questModelManager;
        this.questTemplateManager = questTemplateManager;
        currentRegionManager.CurrentRegionChangedEvent.AddListener(TriggerQuest);
        TriggerQuest();
    }

    public void TriggerQuest()
    {
        foreach (var template in GetNotStartedQuestTemplates())
        {
            // With NoTime at both ends the quest stays active even once completed, so
            // GetNotStartedQuestTemplates still finds it and makes no second one.
            questModelManager.CreateQuest(template, QuestModel.NoTime, QuestModel.NoTime, []);
        }
    }

    public List<QuestTemplate> GetNotStartedQuestTemplates()
    {
        var started = questModelManager.GetActiveQuests(QuestType.REGION);
        return
        [
            .. questTemplateManager.GetQuestTemplates(QuestType.REGION)
                .Where(template => !started.Exists(quest => quest.QuestTemplateId == template.Id)),
        ];
    }
}
