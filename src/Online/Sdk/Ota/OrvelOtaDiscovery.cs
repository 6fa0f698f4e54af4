/*
 * Wraps the native discovery functions one to one and keeps no state of its own. A request is
 * built by creating a filter and a property map, filling both and passing them to
 * OtaRequestPackages; the caller then frees both. The answer arrives later as a descriptor list,
 * which the descriptor methods read.
 */
using Orvel.Platform.Native;

namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelOtaDiscovery"/>
public sealed class OrvelOtaDiscovery : IOrvelOtaDiscovery, IOrvelEventProcessor
{
    /// <summary>
    /// The native function returns a pointer, which AsString turns into a managed string; the
    /// result may be null, so callers need a fallback.
    /// </summary>
    public string? OtaPackageDescriptorGetBaseUrl(nint descriptor) =>
        NativeOrvelSdk.osdk_ota_package_descriptor_get_base_url(descriptor).AsString();

    public string? OtaPackageDescriptorGetContentRootPath(nint descriptor) =>
        NativeOrvelSdk.osdk_ota_package_descriptor_get_content_root_path(descriptor).AsString();

    public uint OtaPackageDescriptorListGetSize(nint descriptorList) =>
        NativeOrvelSdk.osdk_ota_package_descriptor_list_get_size(descriptorList);

    public nint OtaPackageDescriptorListGetByIndex(nint descriptorList, uint index) =>
        NativeOrvelSdk.osdk_ota_package_descriptor_list_get_by_index(descriptorList, index);

    /// <summary>
    /// The handle belongs to the caller, who must pass it to OtaPackageFilterFree.
    /// </summary>
    public nint OtaPackageFilterCreate() => NativeOrvelSdk.osdk_ota_package_filter_create();

    public void OtaPackageFilterFree(nint filter) => NativeOrvelSdk.osdk_ota_package_filter_free(filter);

    public void OtaPackageFilterAddPackage(nint filter, string package) =>
        NativeOrvelSdk.osdk_ota_package_filter_add_package(filter, package);

    public nint OtaClientPropertyMapCreate() => NativeOrvelSdk.osdk_ota_client_property_map_create();

    public void OtaClientPropertyMapFree(nint map) => NativeOrvelSdk.osdk_ota_client_property_map_free(map);

    public void OtaClientPropertyMapSet(nint map, string key, string value) =>
        NativeOrvelSdk.osdk_ota_client_property_map_set(map, key, value);

    public uint OtaRequestPackages(nint filter, nint properties) =>
        NativeOrvelSdk.osdk_ota_request_packages(filter, properties);

    /// <summary>
    /// Empty, because the answers to requests come through the OtaOnEvent callback.
    /// </summary>
    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
    }
}
