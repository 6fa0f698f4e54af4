namespace Orvel.Economy;

/// <summary>Announces a change to a quest, with the quantity just delivered.</summary>
public sealed class QuestModelEvent : ListenerList<QuestModel, int>;
