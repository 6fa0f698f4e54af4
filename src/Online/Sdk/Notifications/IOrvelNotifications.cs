/*
 * Declares the notification calls, which return no promise; push events arrive through the events
 * of OrvelNotifications instead.
 */
namespace Orvel.Platform;

/// <summary>Push and local notifications.</summary>
public interface IOrvelNotifications
{
    void EnableForPush();

    bool IsPushSupported();

    void ScheduleNewLocalNotification(
        uint secondsoffsetfromnow, string? trackingtype, string? titlekey, string? title, string? body);

    void CancelAllLocalNotifications();
}
