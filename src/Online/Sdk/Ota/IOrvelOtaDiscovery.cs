/*
 * Declares the steps of a package request and the reading of its answer, with native objects
 * passed as raw handles.
 */
namespace Orvel.Platform;

/// <summary>Finds over-the-air packages and reads their descriptors.</summary>
public interface IOrvelOtaDiscovery
{
    string? OtaPackageDescriptorGetBaseUrl(nint descriptor);

    string? OtaPackageDescriptorGetContentRootPath(nint descriptor);

    uint OtaPackageDescriptorListGetSize(nint descriptorList);

    /// <summary>
    /// Indexes start at zero and must stay below the list's size.
    /// </summary>
    nint OtaPackageDescriptorListGetByIndex(nint descriptorList, uint index);

    nint OtaPackageFilterCreate();

    void OtaPackageFilterFree(nint filter);

    void OtaPackageFilterAddPackage(nint filter, string package);

    nint OtaClientPropertyMapCreate();

    void OtaClientPropertyMapFree(nint map);

    void OtaClientPropertyMapSet(nint map, string key, string value);

    /// <summary>
    /// The returned id comes back in OtaRequestPackagesCompletedEvent.RequestId.
    /// </summary>
    uint OtaRequestPackages(nint filter, nint properties);
}
