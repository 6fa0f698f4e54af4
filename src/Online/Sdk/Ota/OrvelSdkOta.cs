/*
 * Resolves the content root of a set of packages through an asynchronous SDK request. Init must
 * come first, since it registers the callback and hands the SDK a handle to this instance.
 * QueryContentRootUrl sends a request and files a promise under its id; OnOtaEvent finds the
 * instance through the handle, takes the promise out and settles it with the result of
 * ContentRootUrl. Destroy ends the service and releases the handle.
 */
using System.Runtime.InteropServices;
using Orvel.Platform.Native;
using Orvel.Promises;

namespace Orvel.Platform;

/// <summary>Asks the over-the-air service where the content of a set of packages lies.</summary>
public sealed class OrvelSdkOta
{
    // Static, because the SDK keeps the function pointer and the collector must never take the delegate behind it.
    private static readonly OtaOnEvent EventCallback = OnOtaEvent;

    private readonly Dictionary<uint, Promise<string>> promises = [];
    private nint otaFs;
    private GCHandle userData;

    public void Init()
    {
        // A normal handle keeps this instance alive and gives native code a stable value for it,
        // which the static callback turns back into the instance.
        userData = GCHandle.Alloc(this);
        var self = GCHandle.ToIntPtr(userData);
        var baseFolder = Path.Join(Application.CacheFolder, "ota_fs");
        otaFs = OrvelSdk.OtaFs.CreateV3(baseFolder, didCrashOnLastLaunch: null, locateFileInBundle: null, self);
        OrvelSdk.Ota.InitV2(otaFs, EventCallback, mapRemotePath: null, minAvailableDiskSpaceMb: 0, self);
    }

    public void Destroy()
    {
        // The service goes before the file system it uses, and the handle is freed last because
        // both were given it as user data.
        OrvelSdk.Ota.Destroy();
        OrvelSdk.OtaFs.Destroy(otaFs);
        userData.Free();
    }

    public IPromise<string> QueryContentRootUrl(
        IEnumerable<string> packages, IEnumerable<KeyValuePair<string, string>> properties)
    {
        var discovery = OrvelSdk.OtaDiscovery;
        var filter = discovery.OtaPackageFilterCreate();
        foreach (var package in packages)
        {
            discovery.OtaPackageFilterAddPackage(filter, package);
        }

        var map = discovery.OtaClientPropertyMapCreate();
        foreach (var (key, value) in properties)
        {
            discovery.OtaClientPropertyMapSet(map, key, value);
        }

        // The filter and map serve only this call, so they are freed at once, whether or not the
        // request was accepted.
        var requestId = discovery.OtaRequestPackages(filter, map);
        discovery.OtaPackageFilterFree(filter);
        discovery.OtaClientPropertyMapFree(map);
        // The id is unsigned here, so Refused, -1, appears as 4294967295; unchecked allows that
        // constant conversion.
        if (requestId == unchecked((uint)NativeOrvelSdk.Refused))
        {
            return Promise<string>.AutoRejected(new InvalidRequestException("OrvelSdkOta.QueryContentRootUrl"));
        }

        return promises[requestId] = new Promise<string>();
    }

    private static void OnOtaEvent(OtaEvent otaEvent, nint userData)
    {
        // The conditions run left to right: Data is read as a completion only for this event type.
        // Remove comes last, so a promise leaves the table only when it is about to be settled,
        // and an unknown id is ignored.
        if (otaEvent.EventType == OtaEventType.RequestPackagesComplete
            && otaEvent.Data.As<OtaRequestPackagesCompletedEvent>() is { } completion
            && GCHandle.FromIntPtr(userData).Target is OrvelSdkOta ota
            && ota.promises.Remove(completion.RequestId, out var promise))
        {
            // The caller is native code, which no exception may reach.
            try
            {
                promise.Resolve(ContentRootUrl(completion));
            }
            catch (Exception error)
            {
                promise.Reject(error);
            }
        }
    }

    private static string ContentRootUrl(OtaRequestPackagesCompletedEvent completion)
    {
        if (completion.Success != OtaBool.OtaTrue)
        {
            throw new InvalidOperationException("Requesting OTA packages failed");
        }

        var discovery = OrvelSdk.OtaDiscovery;
        // Only a list of exactly one descriptor gives a clear root; the exceptions for zero or
        // several end up rejecting the promise in OnOtaEvent.
        var descriptor = discovery.OtaPackageDescriptorListGetSize(completion.DescriptorList) switch
        {
            0 => throw new InvalidOperationException("Found no crate, cannot determine package root"),
            1 => discovery.OtaPackageDescriptorListGetByIndex(completion.DescriptorList, 0),
            _ => throw new InvalidOperationException("Found several crates, cannot determine unique package root"),
        };
        var baseUrl = discovery.OtaPackageDescriptorGetBaseUrl(descriptor) ?? "";
        var contentRoot = discovery.OtaPackageDescriptorGetContentRootPath(descriptor) ?? "";
        // A root with a leading slash is returned alone, without the base.
        if (contentRoot.StartsWith('/'))
        {
            return contentRoot;
        }

        // Ensures a slash at the join: "base" and "root" give "base/root", as do "base/" and
        // "root".
        return baseUrl.EndsWith('/') ? baseUrl + contentRoot : $"{baseUrl}/{contentRoot}";
    }
}
