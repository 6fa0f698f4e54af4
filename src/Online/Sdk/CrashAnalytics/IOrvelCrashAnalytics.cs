namespace Orvel.Platform;

/// <summary>Puts one crash report together inside the SDK and uploads it.</summary>
public interface IOrvelCrashAnalytics
{
    Result InitCrashData(ulong timeStamp);

    Result AddCrashDataVersion(string component, string version);

    Result AddCrashDataInfo(CrashAnalyticsCrashInfoIdentifier identifier, string? value);

    Result AddCrashDataLogMessage(string? message);

    /// <summary>Returns the id of the upload, or -1 when the SDK refuses it.</summary>
    int SendCrashData();
}
