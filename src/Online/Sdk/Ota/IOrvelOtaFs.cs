namespace Orvel.Platform;

/// <summary>The file system that holds over-the-air packages.</summary>
public interface IOrvelOtaFs
{
    /// <summary>The caller keeps the callbacks alive until <see cref="Destroy"/>.</summary>
    nint CreateV3(
        string baseDir, OtaDidCrashOnLastLaunch? didCrashOnLastLaunch,
        OtaBundledFileLocatorV2? locateFileInBundle, nint userData);

    void Destroy(nint otaFs);
}
