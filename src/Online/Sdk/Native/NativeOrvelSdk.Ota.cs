using System.Runtime.InteropServices;

namespace Orvel.Platform.Native;

// The entry points of the over-the-air service.
public static unsafe partial class NativeOrvelSdk
{
    public static OtaBool osdk_ota_init_v2(
        nint otaFs,
        OtaOnEvent? onEvent,
        OtaMapRemotePathV2? mapRemotePath,
        uint minAvailableDiskSpaceMb,
        nint userData)
    {
        var call = (delegate* unmanaged[Cdecl]<nint, nint, nint, uint, nint, OtaBool>)Find();
        return call(otaFs, AddressOf(onEvent), AddressOf(mapRemotePath), minAvailableDiskSpaceMb, userData);
    }

    public static void osdk_ota_destroy() => ((delegate* unmanaged[Cdecl]<void>)Find())();

    public static nint osdk_ota_package_descriptor_get_base_url(nint descriptor) =>
        ((delegate* unmanaged[Cdecl]<nint, nint>)Find())(descriptor);

    public static nint osdk_ota_package_descriptor_get_content_root_path(nint descriptor) =>
        ((delegate* unmanaged[Cdecl]<nint, nint>)Find())(descriptor);

    public static uint osdk_ota_package_descriptor_list_get_size(nint descriptorList) =>
        ((delegate* unmanaged[Cdecl]<nint, uint>)Find())(descriptorList);

    public static nint osdk_ota_package_descriptor_list_get_by_index(nint descriptorList, uint index) =>
        ((delegate* unmanaged[Cdecl]<nint, uint, nint>)Find())(descriptorList, index);

    public static nint osdk_ota_package_filter_create() => ((delegate* unmanaged[Cdecl]<nint>)Find())();

    public static void osdk_ota_package_filter_free(nint filter) =>
        ((delegate* unmanaged[Cdecl]<nint, void>)Find())(filter);

    public static void osdk_ota_package_filter_add_package(nint filter, string? package)
    {
        using var packageText = new NativeText(package);
        ((delegate* unmanaged[Cdecl]<nint, nint, void>)Find())(filter, packageText.Address);
    }

    public static nint osdk_ota_client_property_map_create() => ((delegate* unmanaged[Cdecl]<nint>)Find())();

    public static void osdk_ota_client_property_map_free(nint clientPropertyMap) =>
        ((delegate* unmanaged[Cdecl]<nint, void>)Find())(clientPropertyMap);

    public static void osdk_ota_client_property_map_set(nint clientPropertyMap, string? key, string? value)
    {
        using var keyText = new NativeText(key);
        using var valueText = new NativeText(value);
        var call = (delegate* unmanaged[Cdecl]<nint, nint, nint, void>)Find();
        call(clientPropertyMap, keyText.Address, valueText.Address);
    }

    public static uint osdk_ota_request_packages(nint filter, nint properties) =>
        ((delegate* unmanaged[Cdecl]<nint, nint, uint>)Find())(filter, properties);

    public static nint osdk_ota_fs_create_v3(
        string? baseDir,
        OtaDidCrashOnLastLaunch? didCrashOnLastLaunch,
        OtaBundledFileLocatorV2? locateFileInBundle,
        nint userData)
    {
        using var baseDirText = new NativeText(baseDir);
        var call = (delegate* unmanaged[Cdecl]<nint, nint, nint, nint, nint>)Find();
        return call(baseDirText.Address, AddressOf(didCrashOnLastLaunch), AddressOf(locateFileInBundle), userData);
    }

    public static void osdk_ota_fs_destroy(nint otaFs) => ((delegate* unmanaged[Cdecl]<nint, void>)Find())(otaFs);

    private static nint AddressOf<T>(T? callback)
        where T : Delegate => callback is null ? 0 : Marshal.GetFunctionPointerForDelegate(callback);
}
