/*
 * Follows the SDK through start-up, pause, restart and shutdown, and checks the parameters and log
 * lines that the configuration leads to. Tests change Config or Sdk.Results first, then call Boot,
 * because start-up is when the values are used. Afterwards they compare Sdk.Calls, which keeps
 * native calls in order with their arguments. Engine.Restart ends a run, and Reboot also begins
 * the next one.
 */
using Orvel.Platform;
using Orvel.Promises;

namespace Orvel.Online.Tests;

public sealed class SdkStartupTests : StartupFixture
{
    [Fact]
    public void TheSdkFollowsTheGameFromStartToEnd()
    {
        Boot();
        // Boot steps the engine too, so the count is taken here and only the three steps below are
        // measured.
        var updates = Sdk.Updates;
        Engine.Step(3);
        Engine.Runtime.Paused = true;
        Engine.Runtime.Paused = false;
        Engine.Restart();

        Assert.Equal(updates + 3, Sdk.Updates);
        Assert.Equal(
            "set_log_level init on_app_start on_app_pause on_app_resume on_app_terminate term",
            string.Join(' ', Sdk.Calls.Select(call => call.EntryPoint["osdk_".Length..])));
    }

    [Fact]
    public void ARefusedInitLeavesThePumpOffButStartUpGoesOn()
    {
        // Must be set before Boot, which is where osdk_init is called.
        Sdk.Results["osdk_init"] = (int)Result.Error;

        Boot();
        Engine.Runtime.Paused = true;
        Engine.Restart();

        Assert.Equal(0, Sdk.Updates);
        // After a refused init neither on_app_start nor the pause is passed on, but terminate and
        // term are still called when the run ends.
        Assert.Equal(
            ["osdk_set_log_level", "osdk_init", "osdk_on_app_terminate", "osdk_term"],
            Sdk.Calls.Select(call => call.EntryPoint));
    }

    [Fact]
    public void NothingFromOneRunHearsTheEventsOfTheNext()
    {
        Boot();
        var messages = 0;
        OrvelSdk.Core.OnDirectMessageReceived += _ => messages++;
        var stale = OrvelSdk.JsonRpc.InvokeAsync("a.b", "[]");

        Reboot();
        // The answer and the message arrive only after Reboot, so the promise must stay pending
        // and the handler must count 0. Otherwise code from a finished run would act within the
        // next.
        Sdk.Answer(Sdk.Rpcs[0]);
        Sdk.PushDirectMessage(2, "hello");
        Engine.Step();

        Assert.Equal((PromiseState.Pending, 0), (stale.State, messages));
    }

    [Fact]
    public void TheAssetsValuesComeFirstAndTheDefaultsAfter()
    {
        (Config.OrvelAppId, Config.AbTestNames, Config.ServiceModuleBuildVariation) = (" 39 ", "  ", "");

        Boot();

        // The order counts, since the sequences are compared item by item. The app id " 39 "
        // arrives trimmed as 102=39, and the empty build variation falls back to VOID.
        Assert.Equal(
            [
                "104=http://localhost", "102=39", "103=1.0.0", "107=http://second", "500=", "1201=False",
                "300=", "100=1280", "101=720", "108=50x50, 100x100", "105=", "202=VOID",
            ],
            InitParameters().Select(entry => $"{(int)entry.Key}={entry.Value}"));
        Assert.Equal(
            [
                "OrvelSdk FacebookAppId not set. Using default ()",
                "OrvelSdk ProfilePictureSizeHints not set. Using default (50x50, 100x100)",
                "Using unsecure server URL.",
                "OrvelSdk ServiceBuildVariation not set. Using default (VOID)",
            ],
            Engine.Log.Select(line => line.Text));
    }

    [Fact]
    public void TheFirstMissingRequiredKeyIsNamedAndNothingStarts()
    {
        // Two required values are blank but the error names only ClientVersion, so checking stops
        // at the first gap. InternalInit is called directly to let the exception reach the test.
        Config.ClientVersion = Config.DabrinServerUrl = "";

        var error = Assert.Throws<ArgumentException>(() => new OSDKInitializer().InternalInit(Config));

        Assert.Equal("OrvelSdk config key ClientVersion is missing.", error.Message);
        Assert.Empty(Sdk.CallsTo("osdk_init"));
    }

    [Fact]
    public void ASecureServerGetsTheCertificateBundleCopiedOnce()
    {
        Config.ServerUrl = "https://example.test";
        var copy = Engine.Data.File("ca-bundle.crt");

        Boot();
        Assert.Contains(new InitParameter(ConfigKey.SslPemFilePath, copy), InitParameters());
        Assert.Equal(File.ReadAllBytes(Path.Join(Application.AssetsFolder, "ca-bundle.crt")), File.ReadAllBytes(copy));

        // An existing file must be kept: the second start may not write the bundle over content
        // that was changed in between.
        File.WriteAllText(copy, "the operator's own");
        Reboot();
        Assert.Equal("the operator's own", File.ReadAllText(copy));
    }

    [Fact]
    public void AMissingCertificateBundleIsAnError()
    {
        // Nothing is put at this path, so the bundle cannot be found. The message names the
        // resource path, not the folder that was searched.
        Engine.AssetsFolder = Engine.Data.File("no assets");
        Engine.Restart();

        var error = Assert.Throws<ArgumentException>(new OrvelSdkConfigValidator().GetSslPemFilePath);

        Assert.Equal("Missing certificate file: Resources/ca-bundle.crt.bytes", error.Message);
    }

    /// <summary>
    /// Single fails unless osdk_init was called exactly once since Sdk.Calls was last cleared. The
    /// arguments are recorded as plain objects, hence the cast.
    /// </summary>
    private IEnumerable<InitParameter> InitParameters() =>
        Assert.Single(Sdk.CallsTo("osdk_init")).Cast<InitParameter>();
}
