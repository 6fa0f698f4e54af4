namespace Orvel.Economy;

/// <summary>Tells the player's new score for one top list.</summary>
public sealed class ScoreEvent : ListenerList<TopListType, int>;
