/*
 * Supplies the native functions that the loader looks up by name when a ScriptedSdk is registered.
 * Find turns a name into a function pointer, and each entry point forwards to the current script.
 * Plain calls go through Note, which records the arguments and picks the result; calls with a
 * later answer go through Request, which also hands out an id. Texts become managed strings before
 * they are noted, so the record does not depend on the caller's memory.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Orvel.Platform;

namespace Orvel.Support;

/// <summary>The C entry points of the <see cref="ScriptedSdk"/>.</summary>
internal static partial class ScriptedExports
{
    private const int Success = (int)Result.Success;

    /// <summary>
    /// Set by the constructor of ScriptedSdk, so the newest script receives every call. It must be
    /// set before any entry point runs.
    /// </summary>
    public static ScriptedSdk Script { get; set; } = null!;

    /// <summary>
    /// Entry points must stay private, static and named exactly as the native symbol; overloads
    /// would make the lookup throw. An unknown name gives 0.
    /// </summary>
    public static nint Find(string name) =>
        typeof(ScriptedExports).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)
            ?.MethodHandle.GetFunctionPointer() ?? 0;

    /// <summary>
    /// The compiler fills in the calling entry point's name, which is also the key for Results, so
    /// callers leave it out.
    /// </summary>
    private static int Note(object?[] arguments, int usualResult = Success, [CallerMemberName] string name = "") =>
        (int)Script.Note(name, arguments, usualResult);

    /// <summary>
    /// The usual result is the next request id. After id 4, a refused call returns -1 and skips
    /// onAccepted but still uses up 5, so the next one gets 6.
    /// </summary>
    private static int Request(
        object?[] arguments, Action<int>? onAccepted = null, [CallerMemberName] string name = "") =>
        Script.NoteRequest(name, arguments, onAccepted);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_init(nint parameters, uint count) => Note([.. parameters.AsArray<InitParameter>(count)]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_term() => Note([]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_on_app_start() => Note([]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_on_app_pause() => Note([]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_on_app_resume() => Note([]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_on_app_terminate() => Note([]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_set_log_level(int level) => Note([level]);

    /// <summary>
    /// Numbers are boxed in their declared type, so a test must compare this argument with a ulong,
    /// not an int.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_direct_message_register(ulong type) => Note([type]);

    /// <summary>
    /// Updating, polling and freeing run with every pump, so they are kept out of Calls; updates
    /// and frees are counted instead.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_update() => Script.Updates++;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint osdk_poll_event() => Script.Poll();

    /// <summary>
    /// Frees nothing: the event's memory belongs to the script until it is disposed. The return
    /// value is the running count.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint osdk_free_event(nint entry) => ++Script.ReleasedEvents;

    /// <summary>
    /// A standing answer is queued during this very call, but the caller gets the id first, because
    /// the event waits for a later poll.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_json_rpc_invoke(nint method, nint parameters) => Request(
        [method.AsString(), parameters.AsString()],
        id => Script.Accept(new RpcCall(id, method.AsString()!, parameters.AsString()!)));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_tracking_track_event(nint data) => Note([data.AsString()]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static uint osdk_abtests_get_user_ab_case(nint testName) => (uint)Note([testName.AsString()], 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_notifications_enable_for_push() => Note([]);

    /// <summary>
    /// Push counts as supported unless the test puts another value in Results.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_notifications_is_push_supported() => Note([], 1);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_notifications_schedule_new_local_notification(
        uint seconds, nint trackingType, nint titleKey, nint title, nint body) =>
        Note([seconds, trackingType.AsString(), titleKey.AsString(), title.AsString(), body.AsString()]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_notifications_cancel_all_local_notifications() => Note([]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_crash_analytics_init_crash_data(ulong timeStamp) => Note([timeStamp]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_crash_analytics_add_crash_data_version(nint component, nint version) =>
        Note([component.AsString(), version.AsString()]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_crash_analytics_add_crash_data_info(int identifier, nint value) =>
        Note([identifier, value.AsString()]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_crash_analytics_add_crash_data_log_message(nint message) => Note([message.AsString()]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_crash_analytics_send_crash_data() => Request([]);
}
