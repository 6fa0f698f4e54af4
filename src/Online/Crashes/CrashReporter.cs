/*
 * Passes a stored crash report to the analytics SDK, and leaves catching, storing and breadcrumbs
 * to a LocalCrashDataProvider. The constructor checks the version and builds the provider, which
 * listens from then on, so Enable is needed only after Disable. Sync reads the report, Send copies
 * it into the SDK piece by piece, and the file is deleted only if Send succeeds.
 */
using System.Text.RegularExpressions;
using Orvel.Platform;
using Orvel.Platform.Native;
using static Orvel.Platform.CrashAnalyticsCrashInfoIdentifier;

namespace Orvel.Online;

/// <summary>Stores a report when the game crashes, and hands it to the SDK on the next start.</summary>
public sealed partial class CrashReporter
{
    private readonly ICrashDataProvider _crashDataDataProvider;
    private bool _synchronized;

    /// <summary>Catches crashes from this moment on.</summary>
    public CrashReporter(ICrashReporterConfiguration configuration)
    {
        // 1.4.0 passes, while 1.4 and 1.4.0-beta throw. The check comes before the provider is
        // built, so a refused configuration leaves nothing listening to the log.
        if (!VersionPattern.IsMatch(configuration.AppVersion))
        {
            throw new CrashReporterException(
                "AppVersion of ICrashReporterConfiguration must be in the format 'X.Y.Z'. The default configuration "
                + "takes the application's version, which is set in Directory.Build.props.");
        }

        _crashDataDataProvider = new LocalCrashDataProvider(
            configuration.AppName, configuration.AppVersion, "buildId", configuration.BuildVersion);
    }

    public bool IsSynchronized => _synchronized;

    public IReadOnlyList<string> Breadcrumbs => _crashDataDataProvider.Breadcrumbs;

    /// <summary>
    /// Unlike $, \z does not let a trailing line break through.
    /// </summary>
    [GeneratedRegex(@"^[0-9]+\.[0-9]+\.[0-9]+\z")]
    private static partial Regex VersionPattern { get; }

    /// <summary>Sends the stored report, if any, and deletes it unless the SDK refuses it. Always true.</summary>
    public bool Sync()
    {
        if (_crashDataDataProvider.GetCrashReportDto() is { } report && Send(report))
        {
            _crashDataDataProvider.Cleanup();
        }

        // Set even without a report or after a refusal, so IsSynchronized tells only that Sync has
        // run to its end.
        _synchronized = true;
        return true;
    }

    public void Enable() => _crashDataDataProvider.OnEnable();

    public void Disable() => _crashDataDataProvider.OnDisable();

    public void LogBreadcrumb(string message) => _crashDataDataProvider.LogBreadcrumb(message);

    public CrashReportDto? GetLastCrashReportDto() => _crashDataDataProvider.GetLastCrashReportDto();

    public void ForceHandleExceptionLog(string logString, string stackTrace) =>
        _crashDataDataProvider.ForceHandleExceptionLog(logString, stackTrace);

    public void ForceSoftCrash() => _crashDataDataProvider.ForceSoftCrash();

    public void ForceHardCrash() => _crashDataDataProvider.ForceHardCrash();

    /// <summary>
    /// Message "A" and internal message "B" give "A | B"; without a message only "B" is left. A
    /// load address goes on a line of its own in front.
    /// </summary>
    private static string Describe(CrashReportDto report)
    {
        var message = string.IsNullOrEmpty(report.Message)
            ? $"{report.InternalMessage}"
            : $"{report.Message} | {report.InternalMessage}";
        return string.IsNullOrEmpty(report.LoadAddress) ? message : $"loadAddress: {report.LoadAddress}\n{message}";
    }

    private bool Send(CrashReportDto report)
    {
        var analytics = OrvelSdk.CrashAnalytics;
        if (analytics.InitCrashData(report.TimeStampUtc) != Result.Success)
        {
            // Sync then keeps the file, and the next start tries again.
            return false;
        }

        // A detail that the SDK turns down would be turned down at every start, so it does not hold the report back.
        foreach (var (component, version) in _crashDataDataProvider.GetCrashDataVersions())
        {
            analytics.AddCrashDataVersion(component, version);
        }

        var backtrace = $"{report.InternalStackTrace}\n{report.NativeStackTrace}";
        analytics.AddCrashDataInfo(CrashAnalyticsCrashDataIdentifierGameVersion, report.GameVersion);
        analytics.AddCrashDataInfo(CrashAnalyticsCrashDataIdentifierOsVersion, report.OsVersion);
        analytics.AddCrashDataInfo(CrashAnalyticsCrashDataIdentifierBacktrace, backtrace);
        analytics.AddCrashDataInfo(CrashAnalyticsCrashDataIdentifierOther, Describe(report));
        // The stored lines go first, then those logged so far in this run; a missing list counts
        // as empty.
        foreach (var line in (report.Breadcrumbs ?? []).Concat(Breadcrumbs))
        {
            analytics.AddCrashDataLogMessage(line);
        }

        // Only Refused keeps the report; any other result lets Sync delete it.
        return analytics.SendCrashData() != NativeOrvelSdk.Refused;
    }
}
