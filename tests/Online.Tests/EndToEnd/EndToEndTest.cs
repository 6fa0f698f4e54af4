using Orvel.Bootstrapping;
using Orvel.EnvironmentConfigurator.Runtime;
using Orvel.Platform;
using Orvel.Promises;

namespace Orvel.Online.Tests;

/// <summary>The game's binding, the exported entry points, HTTP and the real server, on a hand-driven clock.</summary>
public abstract class EndToEndTest : IDisposable
{
    protected EndToEndTest() => Online = new OnlineRuntime(usual => usual with { HouseRivals = false, Random = Dice });

    protected LoadedDice Dice { get; } = new();

    protected OnlineRuntime Online { get; }

    protected TestRuntime Engine => Online.Engine;

    protected long Now => Engine.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public void Dispose()
    {
        Online.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game's online steps, after ending the run before if there was one.</summary>
    protected CrashReporter Boot(string? serverUrl = null)
    {
        Engine.Restart();
        var sdk = new OrvelSdkRuntimeConfiguration
        {
            ServerUrl = serverUrl ?? Online.ServerUrl,
            DabrinServerUrl = Online.ServerUrl,
            OrvelAppId = "1",
            ClientVersion = "1.0.0",
            NotificationsEnabled = true,
        };
        var configuration = new ConfigurationProviderInitializer
        {
            configurationProviderTemplate = parent => parent.Child("Configuration")
                .Add(new ConfigurationProvider { configs = [sdk, new CrashAnalyticsConfiguration()] }),
        };
        var crashes = new CrashReporterInitializer();
        Scene.Root.Child("Bootstrapper")
            .Add(new Bootstrapper { initializers = [configuration, new OSDKInitializer(), crashes] });
        Engine.Step(3);
        return crashes.CrashReporter!;
    }

    protected EventNetworkConnectCompleted Connect() => Await(OrvelSdk.Network.ConnectAsync(Network.Orveldom));

    /// <summary>Runs one frame, in which the promise must settle; a rejection is thrown.</summary>
    protected T Await<T>(IPromise<T> promise)
    {
        var outcome = new TaskCompletionSource<T>();
        promise.Then(outcome.SetResult);
        promise.Catch(outcome.SetException);
        Engine.Step();
        Assert.NotEqual(PromiseState.Pending, promise.State);
        return outcome.Task.GetAwaiter().GetResult();
    }
}
