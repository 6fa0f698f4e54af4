/*
 * Plays the over-the-air service: creating, filling and freeing objects is merely noted, with
 * fixed numbers as handles. Initialising keeps the caller's callback, which a test fires through
 * the script's RaiseOtaEvent. Descriptor readers follow raw addresses in memory that
 * StoreOtaDescriptors has laid out, and leave no note.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Orvel.Platform;

namespace Orvel.Support;

// The entry points of the over-the-air service. A descriptor list is its length followed by the descriptors'
// addresses, and a descriptor is the addresses of its two texts.
internal static unsafe partial class ScriptedExports
{
    /// <summary>
    /// Handles are never dereferenced here; they only let a test see which object a later call was
    /// given.
    /// </summary>
    private const int FileSystemHandle = 100;
    private const int FilterHandle = 200;
    private const int MapHandle = 300;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_ota_init_v2(nint otaFs, nint onEvent, nint mapRemotePath, uint minSpace, nint userData)
    {
        // The function pointer and user data are captured together and used long after this call
        // returns, so both must stay valid while events can be raised. A later call replaces them.
        Script.OtaCallback = e => ((delegate* unmanaged[Cdecl]<OtaEvent, nint, void>)onEvent)(e, userData);
        return Note([otaFs, mapRemotePath, minSpace]);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_ota_destroy() => Note([]);

    /// <summary>
    /// Relies on the stored ServiceAsset being two text addresses, base URL first and content root
    /// second.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint osdk_ota_package_descriptor_get_base_url(nint* descriptor) => descriptor[0];

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint osdk_ota_package_descriptor_get_content_root_path(nint* descriptor) => descriptor[1];

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static uint osdk_ota_package_descriptor_list_get_size(nint* list) => (uint)list[0];

    /// <summary>
    /// Slot 0 holds the length, so index 0 reads slot 1. The index is not checked against the
    /// length; callers must stay below it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint osdk_ota_package_descriptor_list_get_by_index(nint* list, uint index) => list[index + 1];

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint osdk_ota_package_filter_create() => Note([], FilterHandle);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_ota_package_filter_free(nint filter) => Note([filter]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_ota_package_filter_add_package(nint filter, nint package) =>
        Note([filter, package.AsString()]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint osdk_ota_client_property_map_create() => Note([], MapHandle);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_ota_client_property_map_free(nint map) => Note([map]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_ota_client_property_map_set(nint map, nint key, nint value) =>
        Note([map, key.AsString(), value.AsString()]);

    /// <summary>
    /// A refusal of -1 keeps its bits and arrives as 4294967295. Acceptance queues nothing; the
    /// test raises the service's events itself.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static uint osdk_ota_request_packages(nint filter, nint map) => (uint)Request([filter, map]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint osdk_ota_fs_create_v3(nint baseDir, nint didCrash, nint locateFile, nint userData) =>
        Note([baseDir.AsString(), didCrash, locateFile], FileSystemHandle);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void osdk_ota_fs_destroy(nint otaFs) => Note([otaFs]);
}
