namespace Orvel.Engine;

/// <summary>
/// One run of the engine, stepped by its host. The engine's static services all speak to the current runtime, so
/// disposing it leaves nothing behind and another can follow in the same process.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;
    private volatile bool quitRequested;

    public Runtime(Host host, params IEnumerable<SceneDefinition> scenes)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("Another runtime is still running.");
        }

        Host = host;
        Graphics = new Graphics(host);
        Frames = new FrameClock(host.Clock);
        Lifecycle = new Lifecycle(Routines);
        Scenes = new SceneStage(Lifecycle, scenes);
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running.");

    public Host Host { get; }

    public AudioMixer Mixer { get; } = new();

    public InputFeed Input { get; } = new();

    public UiStage Ui { get; } = new();

    public int TargetFrameRate { get; internal set; } = 60;

    public bool VerticalSync { get; internal set; } = true;

    public bool QuitRequested => quitRequested;

    /// <summary>The background work of the scene being loaded, for hosts whose clock should not outrun it.</summary>
    public Task ScenePreparation => Scenes.Loading?.Preparation ?? Task.CompletedTask;

    public bool Paused
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Lifecycle.Pause(value);
            }
        }
    }

    public Graphics Graphics { get; }

    internal FrameClock Frames { get; }

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal List<BoxCollider> Colliders { get; } = [];

    internal Lifecycle Lifecycle { get; }

    internal SceneStage Scenes { get; }

    /// <summary>Runs one frame of the game, up to the point where it can be drawn.</summary>
    public void Step()
    {
        Frames.BeginFrame();
        Ui.BeginFrame();
        Scenes.Advance();
        Input.Step();
        Lifecycle.RunFrame();
        Routines.Step();
        Tweens.Step(Frames.Delta);
        Lifecycle.RunLateFrame();
        Lifecycle.EndFrame();
    }

    /// <summary>Destroys every scene object, which runs the game's tear-down.</summary>
    public void Dispose()
    {
        if (current == this)
        {
            Scenes.Clear();
            Graphics.TearDown();
            Ui.Dispose();
            current = null;
        }
    }

    internal void RequestQuit() => quitRequested = true;
}
