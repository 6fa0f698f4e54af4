namespace Orvel.Economy;

/// <summary>Something that completing a quest of one template earns.</summary>
public interface IQuestReward
{
    int QuestTemplateId { get; set; }
}
