/*
 * Lets a native host start and stop the library and fetch its events. After osdk_init the host
 * calls osdk_update to release what has arrived, then osdk_poll_event until it returns 0, and
 * gives each address back through osdk_free_event. Updating and polling go through the current
 * client and do nothing without one.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvel.Sdk;

// The life cycle and the event queue.
public static partial class SdkExports
{
    /// <summary>
    /// The null check comes first, so Start is not reached with a null pointer; the caller gets
    /// Error, as it does when Start returns false.
    /// </summary>
    [UnmanagedCallersOnly(EntryPoint = "osdk_init", CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe Result Init(InitParameter* parameters, uint count) =>
        ResultOf(parameters != null && SdkClient.Start(new ReadOnlySpan<InitParameter>(parameters, (int)count)));

    [UnmanagedCallersOnly(EntryPoint = "osdk_term", CallConvs = [typeof(CallConvCdecl)])]
    private static Result Term() => ResultOf(SdkClient.Stop());

    [UnmanagedCallersOnly(EntryPoint = "osdk_set_log_level", CallConvs = [typeof(CallConvCdecl)])]
    private static void SetLogLevel(LogLevel level) => SdkLog.Level = level;

    // A desktop process keeps its connections and timers while it is minimised, so these four only leave a trace.
    [UnmanagedCallersOnly(EntryPoint = "osdk_on_app_start", CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAppStart() => SdkLog.Write(LogLevel.Debug, "The application started.");

    [UnmanagedCallersOnly(EntryPoint = "osdk_on_app_pause", CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAppPause() => SdkLog.Write(LogLevel.Debug, "The application paused.");

    [UnmanagedCallersOnly(EntryPoint = "osdk_on_app_resume", CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAppResume() => SdkLog.Write(LogLevel.Debug, "The application resumed.");

    [UnmanagedCallersOnly(EntryPoint = "osdk_on_app_terminate", CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAppTerminate() => SdkLog.Write(LogLevel.Debug, "The application is ending.");

    /// <summary>
    /// Events that arrive after this call wait for the next one, however long the polling goes on.
    /// </summary>
    [UnmanagedCallersOnly(EntryPoint = "osdk_update", CallConvs = [typeof(CallConvCdecl)])]
    private static void Update() => Client?.Events.Update();

    [UnmanagedCallersOnly(EntryPoint = "osdk_poll_event", CallConvs = [typeof(CallConvCdecl)])]
    private static nint PollEvent() => Client?.Events.Poll() ?? 0;

    /// <summary>
    /// Goes to the static table and not to the client, so events polled before osdk_term can still
    /// be freed after it. An address that is not in the table is ignored.
    /// </summary>
    [UnmanagedCallersOnly(EntryPoint = "osdk_free_event", CallConvs = [typeof(CallConvCdecl)])]
    private static nint FreeEvent(nint address)
    {
        EventQueue.Free(address);
        return 0;
    }
}
