namespace Orvel.EngineTools.Events;

/// <summary>A listener for the events of one type.</summary>
public delegate void EventHandler<T>(T eventObject);
