namespace Orvel.Economy;

/// <summary>Announces a change to a train.</summary>
public sealed class TrainModelEvent : ListenerList<TrainModel>;
