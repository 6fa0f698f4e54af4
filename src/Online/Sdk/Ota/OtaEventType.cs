/*
 * Numbers the kinds of over-the-air event, of which OrvelSdkOta handles only
 * RequestPackagesComplete.
 */
namespace Orvel.Platform;

/// <summary>What an over-the-air event reports.</summary>
public enum OtaEventType
{
    PackageDownloadProgress = 1,
    PackageFileDownloadProgress = 2,
    PackageDownloadComplete = 3,
    ServerSanityCheckComplete = 4,
    RequestPackagesComplete = 5,
}
