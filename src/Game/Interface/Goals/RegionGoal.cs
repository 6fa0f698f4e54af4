namespace Orvel.Game;

/// <summary>What completes a region: money earned there, and the quest of one template.</summary>
public sealed record RegionGoal(int RegionId, int TemplateId, Sprite Icon, int MoneyGoal)
{
    public bool IsObjective(QuestModel quest) => quest.QuestTemplateId == TemplateId;

    /// <summary>The objective among the current region's quests.</summary>
    public QuestModel? FindObjective() => Hub.Managers.QuestModelManager.GetActiveQuests().Find(IsObjective);
}
