/*
 * Checks the start-up sequence: a bootstrapper runs its steps as coroutines over several frames,
 * reports completion and tears them down when the engine restarts. One of the real steps creates a
 * provider that hands out configuration assets. Small steps write their begin, end and destruction
 * to a shared trace, which is compared as a whole. Boot adds the bootstrapper to the running scene
 * and so starts the sequence at once. The static state must be empty again after a restart, and
 * several tests check that.
 */
using System.Collections;
using Orvel.Bootstrapping;
using Orvel.EnvironmentConfigurator.Core;
using Orvel.EnvironmentConfigurator.Runtime;

namespace Orvel.Foundation.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TestRuntime engine = new(new SceneDefinition("Next", _ => { }));
    private readonly List<string> trace = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void StepsRunInOrderOverFramesAndAreTornDownInReverse()
    {
        // The event is static, so the handler is taken off again before the restart and cannot
        // reach into another test.
        Bootstrapper.OnInitialized += OnInitialized;
        Boot(new Step("a", trace), null, new OtherStep("b", trace));
        Assert.Equal(["a begins"], trace);

        // A second bootstrapper is ignored while the first is alive: its step never shows up in
        // the trace. The scene change that follows does not interrupt the first one either.
        Boot(new Step("duplicate", trace));
        Scene.Load("Next");
        engine.Step();
        Assert.False(Bootstrapper.IsInitialized);
        engine.Step(3);
        Assert.True(Bootstrapper.IsInitialized);
        Bootstrapper.OnInitialized -= OnInitialized;
        engine.Restart();

        Assert.Equal(["a begins", "a ends", "b begins", "b ends", "Complete", "b destroyed", "a destroyed"], trace);
        Assert.Equal([("Null entry found in the initializers list!", LogType.Warning)], engine.Log);
        Assert.False(Bootstrapper.IsInitialized);
        Assert.Null(Bootstrapper.Instance);

        void OnInitialized(Bootstrapper.InitializationResult result) => trace.Add($"{result.Status}");
    }

    [Fact]
    public void StepsAndAssetsAreServedByExactTypeAsSoonAsTheBootstrapperExists()
    {
        // The second round repeats everything after a restart, which would fail if the first
        // round's instances were still held.
        for (var run = 0; run < 2; run++)
        {
            var (step, config) = (new OtherStep("b", trace), new OtherConfig());
            var bootstrapper = Boot(Providing(null, config), step);

            Assert.Same(step, bootstrapper.GetInitializer<OtherStep>());
            // OtherStep derives from Step, yet asking for the base type finds nothing: the lookup
            // goes by exact type. The same holds for the configurations below.
            Assert.Null(bootstrapper.GetInitializer<Step>());
            Assert.Same(config, ConfigurationProvider.Instance!.GetConfiguration<OtherConfig>());
            Assert.Null(ConfigurationProvider.Instance.GetConfiguration<Config>());

            // A second provider removes itself within a frame and leaves the first one's assets in
            // place.
            var second = Providing().configurationProviderTemplate.Instantiate();
            engine.Step();
            Assert.True(second.IsDestroyed);
            Assert.Same(config, ConfigurationProvider.Instance.GetConfiguration<OtherConfig>());

            engine.Restart();
            Assert.Null(ConfigurationProvider.Instance);
        }
    }

    [Fact]
    public void TwoOfOneTypeStopTheStartUp()
    {
        // Duplicate steps are noticed before the first of them begins, so the trace stays empty
        // and Boot itself throws.
        Assert.Throws<ArgumentException>(() => Boot(new Step("a", trace), new Step("b", trace)));
        Assert.Empty(trace);
        engine.Restart();

        engine.ExpectsExceptions = true;
        // With duplicate configurations Boot returns normally, and the failure shows in both flags
        // staying false after three frames.
        Boot(Providing(new Config(), new Config()));
        engine.Step(3);
        Assert.False(ConfigurationProvider.IsInitialized || Bootstrapper.IsInitialized);
    }

    private static Bootstrapper Boot(params StartupInitializer?[] steps) =>
        Scene.Root.Child("Bootstrapper").Add(new Bootstrapper { initializers = [.. steps] });

    private static ConfigurationProviderInitializer Providing(params BaseGameConfig?[] configs) => new()
    {
        configurationProviderTemplate =
            parent => parent.Child("Configuration").Add(new ConfigurationProvider { configs = [.. configs] }),
    };

    private class Step(string name, List<string> trace) : StartupInitializer
    {
        public override IEnumerator Init()
        {
            trace.Add($"{name} begins");
            // Waits one frame, so that beginning and ending fall in different frames and an
            // overlap between steps would show in the trace.
            yield return null;
            trace.Add($"{name} ends");
        }

        public override void Destroy() => trace.Add($"{name} destroyed");
    }

    private sealed class OtherStep(string name, List<string> trace) : Step(name, trace);

    private class Config : BaseGameConfig;

    private sealed class OtherConfig : Config;
}
