using System.Collections;
using Orvel.Bootstrapping;
using Orvel.EnvironmentConfigurator.Runtime;

namespace Orvel.Online;

/// <summary>The start-up step that builds the crash reporter.</summary>
[InitializeAfter(typeof(ConfigurationProviderInitializer))]
[InitializeAfter(typeof(OSDKInitializer))]
public sealed class CrashReporterInitializer : StartupInitializer
{
    /// <summary>Null until the step has run.</summary>
    public CrashReporter? CrashReporter { get; private set; }

    public override IEnumerator Init()
    {
        var configuration = RequiredConfiguration.Of<CrashAnalyticsConfiguration>();
        CrashReporter = new CrashReporter(new CrashReporterConfigurationImpl(configuration));

        var eventLoop = Scene.Root.Child("# CrashReporter: Event Loop");
        eventLoop.Add(new CrashReporterEventLoop { CrashReporter = CrashReporter });
        eventLoop.KeepAcrossScenes();
        yield return null;
    }

    // The engine log outlives the game, and must not call into a reporter whose run has ended.
    public override void Destroy() => CrashReporter?.Disable();
}
