using Orvel.EnvironmentConfigurator.Runtime;

namespace Orvel.Economy.Tests;

/// <summary>The whole economy with a named player, on a hand-driven clock and a scripted SDK.</summary>
public sealed class TestHub : IDisposable
{
    private readonly TempFolder? assets;

    private TestHub(TempFolder? assets)
    {
        this.assets = assets;
        Engine.AssetsFolder = assets?.Path;
        Restart();
        Hub.PlayerManager.SetPlayerName("Casey");
    }

    public TestRuntime Engine { get; } = new();

    public ScriptedSdk Sdk { get; } = new();

    public TrainRuntimeConfig Config { get; } = new();

    public GameManager Hub => GameManager.instance;

    public long Now => Engine.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>A hub on the data that ships with the game; no routes are set.</summary>
    public static TestHub OnPackagedData() => new(assets: null);

    /// <summary>A hub in the <see cref="SmallWorld"/>, with its routes set.</summary>
    public static TestHub InSmallWorld()
    {
        var game = new TestHub(SmallWorld.WriteAssets());
        game.Hub.RouteManager.InitializeRoutes(SmallWorld.Routes());
        return game;
    }

    /// <summary>Moves the clock without running a frame.</summary>
    public void Advance(long millis) => Engine.Clock.Advance(TimeSpan.FromMilliseconds(millis));

    /// <summary>Closes the game and opens it again on the same files.</summary>
    public void Restart()
    {
        Engine.Restart();
        Scene.Root.Child("Configuration").Add(new ConfigurationProvider { configs = [Config] });
        Scene.Root.Child("Hub").Add(new GameManager());
        Engine.Step();
    }

    public string ReadFile(string name) => File.ReadAllText(Engine.Data.File(name));

    public void WriteFile(string name, string text) => File.WriteAllText(Engine.Data.File(name), text);

    public void Dispose()
    {
        Engine.Dispose();
        Sdk.Dispose();
        assets?.Dispose();
    }
}
