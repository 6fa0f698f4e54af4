/*
 * Turns raw SDK events about service messages into typed C# events. ProcessModuleEvent compares
 * the type of the event with the Number constant of each payload struct, reads the payload as that
 * struct and raises the matching event synchronously. The class keeps no state but its
 * subscribers, so a handler sees only what arrives after it has subscribed.
 */
namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelService"/>
public sealed class OrvelService : IOrvelService, IOrvelEventProcessor
{
    public delegate void PropertyMessageAvailableDelegate(EventServicePropertyMessageAvailable e);
    public delegate void PropertyMessageInvalidatedDelegate(EventServicePropertyMessageInvalidated e);
    public delegate void DisplayNotificationDelegate(EventServiceDisplayNotification e);
    public delegate void DisplayMessageDelegate(EventServiceDisplayMessage e);
    public delegate void HideMessageDelegate(EventServiceHideMessage e);
    public delegate void ExecuteActionDelegate(EventServiceExecuteAction e);
    public delegate void ResetDelegate(EventServiceReset e);
    public delegate void ActionExecutedDelegate(EventServiceActionExecuted e);
    public delegate void RequestStartedDelegate(EventServiceRequestStarted e);
    public delegate void RequestCompletedDelegate(EventServiceRequestCompleted e);

    public event PropertyMessageAvailableDelegate? OnPropertyMessageAvailable;
    public event PropertyMessageInvalidatedDelegate? OnPropertyMessageInvalidated;
    public event DisplayNotificationDelegate? OnDisplayNotification;
    public event DisplayMessageDelegate? OnDisplayMessage;
    public event HideMessageDelegate? OnHideMessage;
    public event ExecuteActionDelegate? OnExecuteAction;
    public event ResetDelegate? OnReset;
    public event ActionExecutedDelegate? OnActionExecuted;
    public event RequestStartedDelegate? OnRequestStarted;
    public event RequestCompletedDelegate? OnRequestCompleted;

    /// <summary>
    /// Handles the numbers 2000 to 2009; another type matches no case and returns without effect.
    /// An exception from a handler reaches the caller and keeps the later handlers of that event
    /// from running.
    /// </summary>
    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        switch (e.Type)
        {
            // The constant and the type argument of a case must name the same struct, or the
            // payload would be read with the wrong layout. Type 2005, for example, is read as
            // EventServiceExecuteAction and raises OnExecuteAction. Read sits inside the
            // null-conditional call, so without a subscriber the payload is not read at all.
            case EventServicePropertyMessageAvailable.Number:
                OnPropertyMessageAvailable?.Invoke(e.Read<EventServicePropertyMessageAvailable>());
                break;
            case EventServicePropertyMessageInvalidated.Number:
                OnPropertyMessageInvalidated?.Invoke(e.Read<EventServicePropertyMessageInvalidated>());
                break;
            case EventServiceDisplayNotification.Number:
                OnDisplayNotification?.Invoke(e.Read<EventServiceDisplayNotification>());
                break;
            case EventServiceDisplayMessage.Number:
                OnDisplayMessage?.Invoke(e.Read<EventServiceDisplayMessage>());
                break;
            case EventServiceHideMessage.Number:
                OnHideMessage?.Invoke(e.Read<EventServiceHideMessage>());
                break;
            case EventServiceExecuteAction.Number:
                OnExecuteAction?.Invoke(e.Read<EventServiceExecuteAction>());
                break;
            case EventServiceReset.Number:
                OnReset?.Invoke(e.Read<EventServiceReset>());
                break;
            case EventServiceActionExecuted.Number:
                OnActionExecuted?.Invoke(e.Read<EventServiceActionExecuted>());
                break;
            case EventServiceRequestStarted.Number:
                OnRequestStarted?.Invoke(e.Read<EventServiceRequestStarted>());
                break;
            case EventServiceRequestCompleted.Number:
                OnRequestCompleted?.Invoke(e.Read<EventServiceRequestCompleted>());
                break;
        }
    }
}
