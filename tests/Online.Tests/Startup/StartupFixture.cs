/*
 * Builds the start-up scene by hand: a configuration provider and a Bootstrapper with its
 * initializers, which Boot then steps until they are done. Derived tests adjust Config and Sdk
 * before Boot, and use Reboot for a second run.
 */
using Orvel.Bootstrapping;
using Orvel.EnvironmentConfigurator.Runtime;

namespace Orvel.Online.Tests;

/// <summary>The game's three start-up steps on an engine without a window, over the scripted SDK.</summary>
public abstract class StartupFixture : IDisposable
{
    protected ScriptedSdk Sdk { get; } = new();

    protected TestRuntime Engine { get; } = new();

    protected OrvelSdkRuntimeConfiguration Config { get; } = new()
    {
        ServerUrl = "http://localhost",
        OrvelAppId = "39",
        ClientVersion = "1.0.0",
        DabrinServerUrl = "http://second",
    };

    /// <summary>
    /// Usable only after Boot, since there is no Bootstrapper instance to ask before that.
    /// </summary>
    protected static CrashReporter Reporter =>
        Bootstrapper.Instance!.GetInitializer<CrashReporterInitializer>()!.CrashReporter!;

    public void Dispose()
    {
        // The using block disposes the engine first and the SDK last, even if the engine throws.
        // Ending a run calls into the SDK, so it must outlive the engine.
        using (Sdk)
        {
            Engine.Dispose();
        }

        GC.SuppressFinalize(this);
    }

    protected void Boot()
    {
        var configuration = new ConfigurationProviderInitializer
        {
            configurationProviderTemplate = parent => parent.Child("Configuration").Add(new ConfigurationProvider
            {
                configs = [Config, new CrashAnalyticsConfiguration { DefaultBuildId = "b17", AndroidBuildId = "a9" }],
            }),
        };
        Scene.Root.Child("Bootstrapper").Add(new Bootstrapper
        {
            initializers = [configuration, new OSDKInitializer(), new CrashReporterInitializer()],
        });
        Engine.Step(4);
        // Stops the test here if four steps no longer suffice for start-up.
        Assert.True(Bootstrapper.IsInitialized);
    }

    protected void Reboot()
    {
        Engine.Restart();
        // Cleared after Restart, so the closing calls of the old run are dropped as well.
        Sdk.Calls.Clear();
        Boot();
    }
}
