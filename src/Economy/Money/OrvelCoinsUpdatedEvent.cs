namespace Orvel.Economy;

/// <summary>Tells by how much one of a region's money counts has changed.</summary>
public sealed class OrvelCoinsUpdatedEvent : ListenerList<int>;
