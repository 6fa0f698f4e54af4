/*
 * Raises a typed event when an SDK event of type 5600 arrives; other types are ignored, and the
 * payload is read only for a subscriber.
 */
namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelZefo"/>
public sealed class OrvelZefo : IOrvelZefo, IOrvelEventProcessor
{
    public delegate void ChangePasswordCompletedDelegate(EventZefoChangePasswordCompleted e);

    public event ChangePasswordCompletedDelegate? OnChangePasswordCompleted;

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        if (e.Type == EventZefoChangePasswordCompleted.Number)
        {
            OnChangePasswordCompleted?.Invoke(e.Read<EventZefoChangePasswordCompleted>());
        }
    }
}
