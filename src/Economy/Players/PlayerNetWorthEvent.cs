namespace Orvel.Economy;

/// <summary>Tells the player's new net worth.</summary>
public sealed class PlayerNetWorthEvent : ListenerList<int>;
