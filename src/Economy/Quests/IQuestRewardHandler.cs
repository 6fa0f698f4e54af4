namespace Orvel.Economy;

/// <summary>Hands out one kind of reward when a completed quest is claimed.</summary>
public interface IQuestRewardHandler
{
    void OnQuestRewardClaimed(QuestModel questModel);
}
