namespace Orvel.Platform;

/// <summary>The side of a module that the event pump offers every event to.</summary>
public interface IOrvelEventProcessor
{
    /// <summary>Hands the event to its listeners if its number is one of this module's own.</summary>
    void ProcessModuleEvent(OrvelSdkEvent e);
}
