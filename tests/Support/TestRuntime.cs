using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Orvel.Support;

/// <summary>
/// The engine with no window, on a hand-driven clock. An exception that reaches the log fails the test.
/// </summary>
public sealed class TestRuntime : IDisposable
{
    public static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 30);

    private readonly SceneDefinition[] scenes;
    private readonly ConcurrentQueue<string> crashes = new();
    private readonly Random random = new(1);

    public TestRuntime(params SceneDefinition[] scenes)
    {
        this.scenes = scenes;
        EngineLog.Written += OnLog;
        Runtime = NewRuntime();
    }

    public Runtime Runtime { get; private set; }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 1, 9, 0, 0, TimeSpan.Zero));

    public TempFolder Data { get; } = new();

    /// <summary>Packaged data to use from the next <see cref="Restart"/> on, in place of the game's own.</summary>
    public string? AssetsFolder { get; set; }

    public ConcurrentQueue<(string Text, LogType Type)> Log { get; } = new();

    /// <summary>Set by tests that provoke an exception on purpose.</summary>
    public bool ExpectsExceptions { get; set; }

    /// <summary>Runs before each frame, while the clock still stands.</summary>
    public Action? BeforeFrame { get; set; }

    public Action? AfterFrame { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.ScenePreparation.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            BeforeFrame?.Invoke();
            Clock.Advance(FrameLength);
            Runtime.Step();
            ThrowOnCrash();
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Runs frames until that much time has passed.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameLength.TotalSeconds));

    /// <summary>Ends the game and starts the engine again on the same data folder and clock.</summary>
    public void Restart()
    {
        var serverUrl = Runtime.Host.ServerUrl;
        Runtime.Dispose();
        ThrowOnCrash();
        Runtime = NewRuntime();
        Runtime.Host.ServerUrl = serverUrl;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        EngineLog.Written -= OnLog;
        Data.Dispose();
        ThrowOnCrash();
    }

    private Runtime NewRuntime() => new(
        new Host
        {
            DataFolder = Data.Path,
            AssetsFolder = AssetsFolder ?? Host.DefaultAssetsFolder,
            Clock = Clock,
            Random = random,
        },
        scenes);

    private void OnLog(string text, string stackTrace, LogType type)
    {
        Log.Enqueue((text, type));
        if (type == LogType.Exception && !ExpectsExceptions)
        {
            crashes.Enqueue($"{text}\n{stackTrace}");
        }
    }

    private void ThrowOnCrash()
    {
        if (crashes.TryDequeue(out var crash))
        {
            crashes.Clear();
            throw new InvalidOperationException($"The game crashed: {crash}");
        }
    }
}
