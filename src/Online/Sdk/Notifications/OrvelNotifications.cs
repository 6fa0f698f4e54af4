/*
 * Passes notification calls straight to the SDK and raises C# events for the push events that come
 * back. The two directions are separate: no call here returns a request id, so nothing ties a
 * later event to the call that led to it. Events reach subscribers only through
 * ProcessModuleEvent.
 */
using Orvel.Platform.Native;

namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelNotifications"/>
public sealed class OrvelNotifications : IOrvelNotifications, IOrvelEventProcessor
{
    public delegate void PushReceivedDelegate(EventNotificationsPushReceived e);
    public delegate void PushClickedDelegate(EventNotificationsPushClicked e);
    public delegate void TokenRegistrationDelegate(EventNotificationsTokenRegistration e);

    public event PushReceivedDelegate? OnPushReceived;
    public event PushClickedDelegate? OnPushClicked;
    public event TokenRegistrationDelegate? OnTokenRegistration;

    public void EnableForPush() => NativeOrvelSdk.osdk_notifications_enable_for_push();

    public bool IsPushSupported() => NativeOrvelSdk.osdk_notifications_is_push_supported();

    /// <summary>
    /// Only the parameter names differ from the native wrapper; the order is the same and must stay
    /// so, since four neighbouring arguments are strings.
    /// </summary>
    public void ScheduleNewLocalNotification(
        uint secondsoffsetfromnow, string? trackingtype, string? titlekey, string? title, string? body) =>
        NativeOrvelSdk.osdk_notifications_schedule_new_local_notification(
            secondsoffsetfromnow, trackingtype, titlekey, title, body);

    public void CancelAllLocalNotifications() => NativeOrvelSdk.osdk_notifications_cancel_all_local_notifications();

    /// <summary>
    /// The number selects the record type that e.Read uses, so each case must pair a Number with
    /// its own type. Without a subscriber the data is not read, and other numbers are ignored.
    /// </summary>
    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        switch (e.Type)
        {
            case EventNotificationsPushReceived.Number:
                OnPushReceived?.Invoke(e.Read<EventNotificationsPushReceived>());
                break;
            case EventNotificationsPushClicked.Number:
                OnPushClicked?.Invoke(e.Read<EventNotificationsPushClicked>());
                break;
            case EventNotificationsTokenRegistration.Number:
                OnTokenRegistration?.Invoke(e.Read<EventNotificationsTokenRegistration>());
                break;
        }
    }
}
