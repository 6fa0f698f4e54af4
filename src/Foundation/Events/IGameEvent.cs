namespace Orvel.EngineTools.Events;

/// <summary>Marks an object that can travel through an <see cref="EventDispatcher"/>.</summary>
public interface IGameEvent;
