namespace Orvel.Economy;

/// <summary>Tells of a change to one plot.</summary>
public sealed class PlotModelEvent : ListenerList<PlotModel>;
