/*
 * Listens to the engine log and, on an exception, writes a single report file and quits the game.
 * The constructor already starts the listening, which OnDisable and OnEnable then switch off and
 * on. HandleLog gathers the report and replaces the file; GetCrashReportDto reads it back, and
 * _lastCrashReportDto keeps what was read after Cleanup has deleted the file.
 */
using System.Text.Json;

namespace Orvel.Online;

/// <summary>Turns an exception in the engine log into a report file in the data folder, and ends the game.</summary>
public sealed class LocalCrashDataProvider : ICrashDataProvider
{
    public const string CrashReportFileName = "CrashReport.json";

    /// <summary>
    /// CrashReportDto consists of fields, which the serializer skips by default; writing and
    /// reading must share this setting.
    /// </summary>
    private static readonly JsonSerializerOptions FileFormat = new() { IncludeFields = true };

    private readonly string crashReportPath = Path.Join(Application.DataFolder, CrashReportFileName);
    private readonly string appVersion;
    private readonly IBreadcrumbsProvider breadcrumbsProvider = new BreadcrumbsProvider();
    private readonly OrderedDictionary<string, string> crashDataVersions;
    private readonly Lock locker = new();
    private CrashReportDto? _lastCrashReportDto;
    private bool hooked;

    public LocalCrashDataProvider(string appName, string appVersion, string buildComponent, string buildId)
    {
        this.appVersion = appVersion;
        // Keeps the order of insertion: the application first, then the build.
        crashDataVersions = new() { [appName] = appVersion, [buildComponent] = buildId };
        OnEnable();
    }

    public IReadOnlyList<string> Breadcrumbs => breadcrumbsProvider.GetBreadcrumbs();

    public void Cleanup() => File.Delete(crashReportPath);

    public void OnEnable()
    {
        // Enabling twice would add the handler twice and handle each exception twice.
        if (!hooked)
        {
            hooked = true;
            EngineLog.Written += HandleLog;
        }
    }

    public void OnDisable()
    {
        hooked = false;
        // Needs no guard, as removing a handler that is not attached does nothing.
        EngineLog.Written -= HandleLog;
    }

    // A hard crash is one in native code, which this provider neither catches nor provokes.
    public void ForceHardCrash()
    {
    }

    public void ForceSoftCrash() => throw new OutOfMemoryException();

    /// <summary>
    /// Calls the handler directly, so it works even while the provider is disabled.
    /// </summary>
    public void ForceHandleExceptionLog(string logString, string stackTrace) =>
        HandleLog(logString, stackTrace, LogType.Exception);

    public void LogBreadcrumb(string message) => breadcrumbsProvider.LogBreadcrumb(message);

    public CrashReportDto? GetCrashReportDto()
    {
        var report = File.Exists(crashReportPath) ? Parse(File.ReadAllText(crashReportPath)) : null;
        // A missing or unreadable file returns null but does not wipe the report read earlier.
        _lastCrashReportDto = report ?? _lastCrashReportDto;
        return report;
    }

    public CrashReportDto? GetLastCrashReportDto() => _lastCrashReportDto ?? GetCrashReportDto();

    public IReadOnlyDictionary<string, string> GetCrashDataVersions() => crashDataVersions;

    private static CrashReportDto? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<CrashReportDto>(json, FileFormat);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void HandleLog(string text, string stackTrace, LogType type)
    {
        if (type != LogType.Exception)
        {
            return;
        }

        // Logged before the list is copied below, so that the stored trail includes it.
        LogBreadcrumb("Crash");
        var report = new CrashReportDto
        {
            TimeStampUtc = (ulong)Math.Round((Time.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds),
            OsVersion = $"os_version_android_{Device.ApiLevel}",
            GameVersion = appVersion,
            EngineName = Application.EngineName,
            EngineVersion = Application.EngineVersion,
            Message = text,
            InternalStackTrace = stackTrace,
            InternalMessage = text,
            Breadcrumbs = breadcrumbsProvider.GetBreadcrumbs(),
        };
        // Exceptions from several threads write one after another, and the last one's report
        // remains.
        lock (locker)
        {
            AtomicFile.WriteAllText(crashReportPath, JsonSerializer.Serialize(report, FileFormat));
        }

        // Comes after the write, so the report is on disk before the game is told to end.
        Application.Quit();
    }
}
