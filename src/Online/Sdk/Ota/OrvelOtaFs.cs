/*
 * Creates and destroys the native file system whose handle OrvelOta.InitV2 needs.
 */
using Orvel.Platform.Native;

namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelOtaFs"/>
public sealed class OrvelOtaFs : IOrvelOtaFs, IOrvelEventProcessor
{
    public nint CreateV3(
        string baseDir, OtaDidCrashOnLastLaunch? didCrashOnLastLaunch,
        OtaBundledFileLocatorV2? locateFileInBundle, nint userData) =>
        NativeOrvelSdk.osdk_ota_fs_create_v3(baseDir, didCrashOnLastLaunch, locateFileInBundle, userData);

    /// <summary>
    /// OrvelSdkOta calls this only after destroying the service that was given this handle.
    /// </summary>
    public void Destroy(nint otaFs) => NativeOrvelSdk.osdk_ota_fs_destroy(otaFs);

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
    }
}
