namespace Orvel.Economy;

/// <summary>Tells that the player has reached a higher level.</summary>
public sealed class PlayerLeveledEvent : ListenerList;
