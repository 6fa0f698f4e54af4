namespace Orvel.Economy;

/// <summary>The two kinds of quest: a region's objective, and a special delivery against the clock.</summary>
public enum QuestType
{
    REGION = 0,
    CLOSED = 1,
}
