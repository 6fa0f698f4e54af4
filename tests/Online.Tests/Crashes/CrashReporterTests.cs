/*
 * Checks the life of a crash report: an exception is written to `CrashReport.json`, and `Sync` on
 * a later start passes it to the native analytics calls and deletes it. The fixture's engine
 * supplies the data folder, clock and runtime, and `Sdk` records the native calls in order. The
 * constructor boots the game, so each test starts with a running reporter. Smaller cases cover
 * breadcrumb text and version rules.
 */
using System.Text.Json;

namespace Orvel.Online.Tests;

public sealed class CrashReporterTests : StartupFixture
{
    private const string Analytics = "osdk_crash_analytics_";

    public CrashReporterTests()
    {
        Engine.ExpectsExceptions = true;
        Boot();
    }

    private string ReportPath => Engine.Data.File("CrashReport.json");

    [Fact]
    public void AnExceptionOnAnyThreadIsStoredAndEndsTheGame()
    {
        var thread = new Thread(() => EngineLog.Exception(new IOException("Derailed")));
        thread.Start();
        // Joining makes sure the report has been written before it is read.
        thread.Join();

        var report = JsonElement.Parse(File.ReadAllText(ReportPath));
        // Compares the names as one string, so the order of the members matters as well as their
        // presence.
        Assert.Equal(
            "TimeStampUtc OsVersion GameVersion EngineName EngineVersion Message LoadAddress NativeStackTrace "
            + "InternalStackTrace InternalMessage Breadcrumbs",
            string.Join(' ', report.EnumerateObject().Select(member => member.Name)));
        Assert.Equal("IOException: Derailed", report.GetProperty("Message").GetString());
        Assert.Equal(Engine.Clock.GetUtcNow().ToUnixTimeSeconds(), report.GetProperty("TimeStampUtc").GetInt64());
        Assert.True(Engine.Runtime.QuitRequested);
    }

    [Fact]
    public void TheLatestReportIsSentOnTheNextStartAndDeleted()
    {
        // The second report replaces the first, yet both leave a "Crash" breadcrumb. The expected
        // log therefore has two of them, followed by "Back" from after the restart.
        Reporter.ForceHandleExceptionLog("Earlier", "");
        Reporter.ForceHandleExceptionLog("Boom", "at Depot");
        Reboot();
        Reporter.LogBreadcrumb("Back");

        Assert.True(Reporter.Sync());

        Assert.Equal(
            [
                $"init_crash_data({Engine.Clock.GetUtcNow().ToUnixTimeSeconds()})",
                $"add_crash_data_version(Orvel Freight, {Application.Version})",
                "add_crash_data_version(buildId, b17)",
                $"add_crash_data_info(1, {Application.Version})",
                $"add_crash_data_info(2, os_version_android_{Device.ApiLevel})",
                "add_crash_data_info(3, at Depot\n)",
                "add_crash_data_info(4, Boom | Boom)",
                "add_crash_data_log_message([00:00:013] 4: Crash)",
                "add_crash_data_log_message([00:00:013] 4: Crash)",
                "add_crash_data_log_message([00:00:013] 4: Back)",
                "send_crash_data()",
            ],
            AnalyticsCalls());
        Assert.False(File.Exists(ReportPath));
        // The report can still be read from the reporter after its file is gone.
        Assert.Equal("Boom", Reporter.GetLastCrashReportDto()!.Message);
    }

    /// <summary>
    /// A refused start or send keeps the file for another attempt. A refused log line is only a
    /// lost detail, so the report still counts as sent and is deleted.
    /// </summary>
    [Theory]
    [InlineData("init_crash_data", 2, true)]
    [InlineData("send_crash_data", -1, true)]
    [InlineData("add_crash_data_log_message", 2, false)]
    public void ARefusedReportIsKeptForTheNextStart(string operation, int result, bool kept)
    {
        Reporter.ForceHandleExceptionLog("Boom", "");
        Sdk.Results[Analytics + operation] = result;

        Assert.True(Reporter.Sync());

        Assert.Equal(kept, File.Exists(ReportPath));
    }

    /// <summary>
    /// Null stands for no file at all; the others are an empty and a cut-off file. `Sync` finishes
    /// in each case and leaves an unreadable file where it is.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"TimeStampUtc\":")]
    public void WithoutAReadableReportNothingIsSentOrDeleted(string? text)
    {
        if (text is not null)
        {
            File.WriteAllText(ReportPath, text);
        }

        Assert.True(Reporter.Sync());

        Assert.True(Reporter.IsSynchronized);
        Assert.Empty(AnalyticsCalls());
        Assert.Equal(text is not null, File.Exists(ReportPath));
    }

    [Fact]
    public void ASparseReportIsStillSent()
    {
        // Most members are missing and the breadcrumbs are null, which must not stop the report.
        // The load address goes in front of the internal message.
        File.WriteAllText(ReportPath, """{"InternalMessage":"Fault","LoadAddress":"0x10","Breadcrumbs":null}""");

        Reporter.Sync();

        Assert.Contains("add_crash_data_info(4, loadAddress: 0x10\nFault)", AnalyticsCalls());
    }

    [Fact]
    public void OnlyAnExceptionInARunningGameIsACrashAndItCountsOnce()
    {
        // `Enable` is called again here and after the pause, on a reporter that has already
        // booted. The single breadcrumb below shows that repeated calls don't make one exception
        // count more than once.
        Reporter.Enable();
        EngineLog.Error("Just an error");
        Engine.Runtime.Paused = true;
        EngineLog.Exception(new IOException("While paused"));
        Assert.False(File.Exists(ReportPath) || Engine.Runtime.QuitRequested);

        Engine.Runtime.Paused = false;
        Reporter.Enable();
        EngineLog.Exception(new IOException("Resumed"));
        Assert.Single(Reporter.Breadcrumbs);

        // The old file is removed first, so that any file found after the restart could only come
        // from the last exception.
        File.Delete(ReportPath);
        Engine.Restart();
        EngineLog.Exception(new IOException("After the end"));
        Assert.False(File.Exists(ReportPath));
    }

    /// <summary>
    /// The fraction is written as hundredths padded to three digits: 75.25 seconds is 1 minute, 15
    /// seconds and 25 hundredths, giving 01:15:025. Minutes don't roll over into hours, so 6059.75
    /// gives 100:59:075. Backslashes, quotes and line breaks are escaped.
    /// </summary>
    [Theory]
    [InlineData(75.25f, "Crash", "[01:15:025] 1234: Crash")]
    [InlineData(45f, "a\\b\"c\n", "[00:45:000] 1234: a\\\\b\\\"c\\n")]
    [InlineData(6059.75f, "", "[100:59:075] 1234: ")]
    public void ABreadcrumbTellsTheTime(float seconds, string message, string expected) =>
        Assert.Equal(expected, new BreadcrumbsProvider.Breadcrumb(1234, seconds, message).ToString());

    [Theory]
    [InlineData("1.2")]
    [InlineData("1.2.3.4")]
    [InlineData("v1.2.3")]
    [InlineData("1.2.3-beta")]
    public void TheVersionMustBeThreeNumbers(string version) =>
        Assert.Throws<CrashReporterException>(() => new CrashReporter(new Build("Game", version, "1")));

    /// <summary>
    /// Keeps only the analytics calls, in the order made, and cuts off their shared prefix so that
    /// expectations stay short.
    /// </summary>
    private List<string> AnalyticsCalls() =>
    [
        .. Sdk.Calls.Where(call => call.EntryPoint.StartsWith(Analytics))
            .Select(call => call.ToString()[Analytics.Length..]),
    ];

    private sealed record Build(string AppName, string AppVersion, string BuildVersion) : ICrashReporterConfiguration;
}
