/*
 * Takes a module's place in OrvelSdk but ignores every event.
 */
namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelOtaDownload"/>
public sealed class OrvelOtaDownload : IOrvelOtaDownload, IOrvelEventProcessor
{
    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
    }
}
