namespace Orvel.Platform;

/// <summary>The life cycle of the over-the-air service.</summary>
public interface IOrvelOta
{
    /// <summary>The caller keeps the callbacks alive until <see cref="Destroy"/>.</summary>
    OtaBool InitV2(
        nint otaFs, OtaOnEvent? onEvent, OtaMapRemotePathV2? mapRemotePath,
        uint minAvailableDiskSpaceMb, nint userData);

    void Destroy();
}
