/*
 * Answers calls for services that do not exist here without looking at the client, so the answers
 * are the same before osdk_init and after osdk_term. Requests return a refusal, creators and
 * getters return 0, and the methods that release or fill something are empty. They must stay
 * private, static and marked UnmanagedCallersOnly, because the table behind Find is built by
 * reflection from just such methods; without its method, an entry point would resolve to zero.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvel.Sdk;

// E-mail accounts, A/B tests and over-the-air packages have no service behind them. Requests are refused and no
// handle is ever given out, so whatever takes a handle has nothing to read or release.
public static partial class SdkExports
{
    private const uint NoTestCase = 0;
    private const int OtaFalse = 0;

    /// <summary>
    /// None of the four texts is read. No event follows either, as nothing is queued, so the return
    /// value is the whole answer.
    /// </summary>
    [UnmanagedCallersOnly(EntryPoint = "osdk_network_orveldom_login", CallConvs = [typeof(CallConvCdecl)])]
    private static int LogInByEmail(nint email, nint password, nint name, nint avatarUrl) => SdkClient.Refused;

    [UnmanagedCallersOnly(EntryPoint = "osdk_account_query_email_availability", CallConvs = [typeof(CallConvCdecl)])]
    private static int QueryEmailAvailability(nint email) => SdkClient.Refused;

    [UnmanagedCallersOnly(EntryPoint = "osdk_account_orveldom_set_data_fields", CallConvs = [typeof(CallConvCdecl)])]
    private static int SetAccountFields(nint fields, uint count) => SdkClient.Refused;

    /// <summary>
    /// The name is not read, so an unknown test and a NULL name get the same answer.
    /// </summary>
    [UnmanagedCallersOnly(EntryPoint = "osdk_abtests_get_user_ab_case", CallConvs = [typeof(CallConvCdecl)])]
    private static uint GetTestCase(nint testName) => NoTestCase;

    /// <summary>
    /// The callbacks are neither stored nor called, so the caller need not keep userData alive for
    /// them.
    /// </summary>
    [UnmanagedCallersOnly(EntryPoint = "osdk_ota_init_v2", CallConvs = [typeof(CallConvCdecl)])]
    private static int InitOta(nint fileSystem, nint onEvent, nint mapRemotePath, uint minDiskMb, nint userData) =>
        OtaFalse;

    [UnmanagedCallersOnly(EntryPoint = "osdk_ota_destroy", CallConvs = [typeof(CallConvCdecl)])]
    private static void DestroyOta() { }

    /// <summary>
    /// The return type is unsigned, so unchecked carries the bits of Refused over as they are; a
    /// value of -1, for example, would reach the caller as 4294967295.
    /// </summary>
    [UnmanagedCallersOnly(EntryPoint = "osdk_ota_request_packages", CallConvs = [typeof(CallConvCdecl)])]
    private static uint RequestPackages(nint filter, nint properties) => unchecked((uint)SdkClient.Refused);

    [UnmanagedCallersOnly(EntryPoint = "osdk_ota_fs_create_v3", CallConvs = [typeof(CallConvCdecl)])]
    private static nint CreateOtaFileSystem(nint baseDir, nint didCrash, nint locateFile, nint userData) => 0;

    [UnmanagedCallersOnly(EntryPoint = "osdk_ota_fs_destroy", CallConvs = [typeof(CallConvCdecl)])]
    private static void DestroyOtaFileSystem(nint fileSystem) { }

    [UnmanagedCallersOnly(EntryPoint = "osdk_ota_package_descriptor_get_base_url", CallConvs = [typeof(CallConvCdecl)])]
    private static nint GetBaseUrl(nint descriptor) => 0;

    [UnmanagedCallersOnly(
        EntryPoint = "osdk_ota_package_descriptor_get_content_root_path", CallConvs = [typeof(CallConvCdecl)])]
    private static nint GetContentRootPath(nint descriptor) => 0;

    /// <summary>
    /// With a count of 0, a caller's loop over the indexes ends before it asks for a descriptor.
    /// </summary>
    [UnmanagedCallersOnly(
        EntryPoint = "osdk_ota_package_descriptor_list_get_size", CallConvs = [typeof(CallConvCdecl)])]
    private static uint CountDescriptors(nint descriptors) => 0;

    [UnmanagedCallersOnly(
        EntryPoint = "osdk_ota_package_descriptor_list_get_by_index", CallConvs = [typeof(CallConvCdecl)])]
    private static nint GetDescriptor(nint descriptors, uint index) => 0;

    [UnmanagedCallersOnly(EntryPoint = "osdk_ota_package_filter_create", CallConvs = [typeof(CallConvCdecl)])]
    private static nint CreateFilter() => 0;

    /// <summary>
    /// Accepts the 0 that CreateFilter gave out, so a caller may pair create and free as usual.
    /// </summary>
    [UnmanagedCallersOnly(EntryPoint = "osdk_ota_package_filter_free", CallConvs = [typeof(CallConvCdecl)])]
    private static void FreeFilter(nint filter) { }

    [UnmanagedCallersOnly(EntryPoint = "osdk_ota_package_filter_add_package", CallConvs = [typeof(CallConvCdecl)])]
    private static void AddPackage(nint filter, nint package) { }

    [UnmanagedCallersOnly(EntryPoint = "osdk_ota_client_property_map_create", CallConvs = [typeof(CallConvCdecl)])]
    private static nint CreatePropertyMap() => 0;

    [UnmanagedCallersOnly(EntryPoint = "osdk_ota_client_property_map_free", CallConvs = [typeof(CallConvCdecl)])]
    private static void FreePropertyMap(nint map) { }

    /// <summary>
    /// Key and value are not copied, so nothing is left to free with the map.
    /// </summary>
    [UnmanagedCallersOnly(EntryPoint = "osdk_ota_client_property_map_set", CallConvs = [typeof(CallConvCdecl)])]
    private static void SetProperty(nint map, nint key, nint value) { }
}
