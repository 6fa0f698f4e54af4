/*
 * Takes a module's place in OrvelSdk but ignores every event.
 */
namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelOtaPackage"/>
public sealed class OrvelOtaPackage : IOrvelOtaPackage, IOrvelEventProcessor
{
    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
    }
}
