namespace Orvel.Economy;

/// <summary>Tells of a change to one storage.</summary>
public sealed class StorageModelEvent : ListenerList<StorageModel>;
