/*
 * Calls the C functions of the SDK library through unmanaged cdecl function pointers. A wrapper
 * makes native copies of its string or array arguments, asks Find for the address of the export
 * that bears the wrapper's own name, casts that address to a function pointer type and calls it.
 * The copies are disposed when the wrapper returns, so their addresses hold only during the call.
 * Nothing checks the casts, so each signature has to agree with the C declaration in parameter
 * order, widths and return type.
 */
using System.Runtime.CompilerServices;

namespace Orvel.Platform.Native;

/// <summary>The C entry points of the platform SDK, each found by its own name when it is first called.</summary>
public static unsafe partial class NativeOrvelSdk
{
    public const string LibraryName = "orvel-sdk";

    /// <summary>The request id with which the SDK refuses a request.</summary>
    public const int Refused = -1;

    public static Result osdk_init(InitParameter[]? initData, uint size)
    {
        // Disposed on leaving the method, which is after the native call has returned. The size
        // goes to the SDK as the caller gave it and is not derived from the array.
        using var array = new NativeArray<InitParameter>(initData);
        return ((delegate* unmanaged[Cdecl]<nint, uint, Result>)Find())(array.Address, size);
    }

    public static Result osdk_term() => ((delegate* unmanaged[Cdecl]<Result>)Find())();

    public static void osdk_on_app_start() => ((delegate* unmanaged[Cdecl]<void>)Find())();

    public static void osdk_on_app_pause() => ((delegate* unmanaged[Cdecl]<void>)Find())();

    public static void osdk_on_app_resume() => ((delegate* unmanaged[Cdecl]<void>)Find())();

    public static void osdk_on_app_terminate() => ((delegate* unmanaged[Cdecl]<void>)Find())();

    public static void osdk_set_log_level(LogLevel logLevel) =>
        ((delegate* unmanaged[Cdecl]<LogLevel, void>)Find())(logLevel);

    public static Result osdk_direct_message_register(ulong type) =>
        ((delegate* unmanaged[Cdecl]<ulong, Result>)Find())(type);

    public static void osdk_update() => ((delegate* unmanaged[Cdecl]<void>)Find())();

    public static nint osdk_poll_event() => ((delegate* unmanaged[Cdecl]<nint>)Find())();

    public static nint osdk_free_event(nint entry) => ((delegate* unmanaged[Cdecl]<nint, nint>)Find())(entry);

    public static int osdk_json_rpc_invoke(string? method, string? parameters)
    {
        // Both copies stay in scope until the call has returned, and using disposes them even when
        // Find throws.
        using var methodText = new NativeText(method);
        using var parametersText = new NativeText(parameters);
        return ((delegate* unmanaged[Cdecl]<nint, nint, int>)Find())(methodText.Address, parametersText.Address);
    }

    public static void osdk_tracking_track_event(string? data)
    {
        using var dataText = new NativeText(data);
        ((delegate* unmanaged[Cdecl]<nint, void>)Find())(dataText.Address);
    }

    public static uint osdk_abtests_get_user_ab_case(string? testName)
    {
        using var testNameText = new NativeText(testName);
        return ((delegate* unmanaged[Cdecl]<nint, uint>)Find())(testNameText.Address);
    }

    public static void osdk_notifications_enable_for_push() => ((delegate* unmanaged[Cdecl]<void>)Find())();

    /// <summary>
    /// The C function returns an int, and any nonzero value counts as true.
    /// </summary>
    public static bool osdk_notifications_is_push_supported() => ((delegate* unmanaged[Cdecl]<int>)Find())() != 0;

    public static void osdk_notifications_schedule_new_local_notification(
        uint seconds, string? trackingType, string? titleKey, string? title, string? body)
    {
        using var trackingTypeText = new NativeText(trackingType);
        using var titleKeyText = new NativeText(titleKey);
        using var titleText = new NativeText(title);
        using var bodyText = new NativeText(body);
        // The four texts all travel as nint, so swapping two of them would still compile; their
        // order here must match the order of the C parameters.
        var call = (delegate* unmanaged[Cdecl]<uint, nint, nint, nint, nint, void>)Find();
        call(seconds, trackingTypeText.Address, titleKeyText.Address, titleText.Address, bodyText.Address);
    }

    public static void osdk_notifications_cancel_all_local_notifications() =>
        ((delegate* unmanaged[Cdecl]<void>)Find())();

    public static Result osdk_crash_analytics_init_crash_data(ulong timeStamp) =>
        ((delegate* unmanaged[Cdecl]<ulong, Result>)Find())(timeStamp);

    public static Result osdk_crash_analytics_add_crash_data_version(string? component, string? version)
    {
        using var componentText = new NativeText(component);
        using var versionText = new NativeText(version);
        return ((delegate* unmanaged[Cdecl]<nint, nint, Result>)Find())(componentText.Address, versionText.Address);
    }

    public static Result osdk_crash_analytics_add_crash_data_info(
        CrashAnalyticsCrashInfoIdentifier identifier, string? value)
    {
        using var valueText = new NativeText(value);
        // The identifier is passed by value as the integer type beneath the enum, so only the text
        // needs a native copy.
        var call = (delegate* unmanaged[Cdecl]<CrashAnalyticsCrashInfoIdentifier, nint, Result>)Find();
        return call(identifier, valueText.Address);
    }

    public static Result osdk_crash_analytics_add_crash_data_log_message(string? message)
    {
        using var messageText = new NativeText(message);
        return ((delegate* unmanaged[Cdecl]<nint, Result>)Find())(messageText.Address);
    }

    public static int osdk_crash_analytics_send_crash_data() => ((delegate* unmanaged[Cdecl]<int>)Find())();

    /// <summary>
    /// The compiler fills entryPoint with the name of the calling member, so the call inside
    /// osdk_update looks up "osdk_update". Renaming a wrapper therefore changes the export it asks
    /// for, and a call to Find from a shared helper would look up the helper's name instead.
    /// </summary>
    private static nint Find([CallerMemberName] string entryPoint = "") =>
        LibraryLoader.Open(LibraryName).Find(entryPoint);
}
