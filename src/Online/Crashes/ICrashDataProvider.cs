namespace Orvel.Online;

/// <summary>Catches crashes and keeps the report of the last one.</summary>
public interface ICrashDataProvider
{
    IReadOnlyList<string> Breadcrumbs { get; }

    /// <summary>Deletes the stored report.</summary>
    void Cleanup();

    /// <summary>Starts to catch crashes.</summary>
    void OnEnable();

    /// <summary>Stops catching crashes.</summary>
    void OnDisable();

    void ForceHardCrash();

    void ForceSoftCrash();

    /// <summary>Treats the texts as an exception that reached the log, which ends the game.</summary>
    void ForceHandleExceptionLog(string logString, string stackTrace);

    void LogBreadcrumb(string message);

    /// <summary>Reads the stored report; null when there is none that can be understood.</summary>
    CrashReportDto? GetCrashReportDto();

    /// <summary>The report last read, even if it has since been deleted; else the stored one.</summary>
    CrashReportDto? GetLastCrashReportDto();

    /// <summary>The versions of this run by component, in the order they are sent.</summary>
    IReadOnlyDictionary<string, string> GetCrashDataVersions();
}
