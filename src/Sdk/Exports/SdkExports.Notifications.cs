/*
 * Passes local notifications to the client's notification service and answers push calls with a
 * plain no.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvel.Sdk;

// Notifications. The desktop has local ones only.
public static partial class SdkExports
{
    [UnmanagedCallersOnly(EntryPoint = "osdk_notifications_is_push_supported", CallConvs = [typeof(CallConvCdecl)])]
    private static int IsPushSupported() => 0;

    [UnmanagedCallersOnly(EntryPoint = "osdk_notifications_enable_for_push", CallConvs = [typeof(CallConvCdecl)])]
    private static void EnableForPush() => SdkLog.Write(LogLevel.Debug, "There is no push service to enable.");

    /// <summary>
    /// A NULL title or body becomes empty text, and trackingType and titleKey are not used. Without
    /// a client or a notification service the call does nothing, and the caller is not told.
    /// </summary>
    [UnmanagedCallersOnly(
        EntryPoint = "osdk_notifications_schedule_new_local_notification", CallConvs = [typeof(CallConvCdecl)])]
    private static void ScheduleNotification(uint seconds, nint trackingType, nint titleKey, nint title, nint body) =>
        Client?.Notifications?.Schedule(TimeSpan.FromSeconds(seconds), Text(title) ?? "", Text(body) ?? "");

    [UnmanagedCallersOnly(
        EntryPoint = "osdk_notifications_cancel_all_local_notifications", CallConvs = [typeof(CallConvCdecl)])]
    private static void CancelNotifications() => Client?.Notifications?.CancelAll();
}
