namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelHelpcenter"/>
public sealed class OrvelHelpcenter : IOrvelHelpcenter, IOrvelEventProcessor
{
    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
    }
}
