/*
 * Hands tracking events to the client and builds crash reports over several calls.
 * BeginCrashReport sets a fresh draft on the client, the Add methods fill it, and SendCrashReport
 * sends it off. The draft is the state that these calls share, so they must come in that order.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvel.Sdk;

// Tracking events and crash reports.
public static partial class SdkExports
{
    [UnmanagedCallersOnly(EntryPoint = "osdk_tracking_track_event", CallConvs = [typeof(CallConvCdecl)])]
    private static void TrackEvent(nint json) => Client?.Tracking.Track(Text(json));

    [UnmanagedCallersOnly(EntryPoint = "osdk_crash_analytics_init_crash_data", CallConvs = [typeof(CallConvCdecl)])]
    private static Result BeginCrashReport(ulong timeStamp)
    {
        // Replaces a draft that was not sent. Without a client nothing is assigned, and the next
        // line reports Error.
        Client?.Crashes.Draft = new CrashReport(timeStamp);
        return ResultOf(Client is not null);
    }

    /// <summary>
    /// With no client or no draft the chain yields null, which ResultOf turns into Error.
    /// </summary>
    [UnmanagedCallersOnly(
        EntryPoint = "osdk_crash_analytics_add_crash_data_version", CallConvs = [typeof(CallConvCdecl)])]
    private static Result AddCrashVersion(nint component, nint version) =>
        ResultOf(Client?.Crashes.Draft?.AddVersion(Text(component), Text(version)));

    [UnmanagedCallersOnly(EntryPoint = "osdk_crash_analytics_add_crash_data_info", CallConvs = [typeof(CallConvCdecl)])]
    private static Result AddCrashInfo(int identifier, nint value) =>
        ResultOf(Client?.Crashes.Draft?.AddInfo(identifier, Text(value)));

    [UnmanagedCallersOnly(
        EntryPoint = "osdk_crash_analytics_add_crash_data_log_message", CallConvs = [typeof(CallConvCdecl)])]
    private static Result AddCrashLogMessage(nint message) =>
        ResultOf(Client?.Crashes.Draft?.AddLogMessage(Text(message)));

    [UnmanagedCallersOnly(EntryPoint = "osdk_crash_analytics_send_crash_data", CallConvs = [typeof(CallConvCdecl)])]
    private static int SendCrashReport() => Client?.Crashes.SendDraft() ?? SdkClient.Refused;
}
