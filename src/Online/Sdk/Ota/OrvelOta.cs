/*
 * Forwards the start and end of the over-the-air service to the SDK.
 */
using Orvel.Platform.Native;

namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelOta"/>
public sealed class OrvelOta : IOrvelOta, IOrvelEventProcessor
{
    public OtaBool InitV2(
        nint otaFs, OtaOnEvent? onEvent, OtaMapRemotePathV2? mapRemotePath,
        uint minAvailableDiskSpaceMb, nint userData) =>
        NativeOrvelSdk.osdk_ota_init_v2(otaFs, onEvent, mapRemotePath, minAvailableDiskSpaceMb, userData);

    public void Destroy() => NativeOrvelSdk.osdk_ota_destroy();

    /// <summary>
    /// Does nothing, because over-the-air events arrive through the callback given to InitV2.
    /// </summary>
    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
    }
}
