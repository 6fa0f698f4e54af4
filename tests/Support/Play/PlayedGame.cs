using System.Runtime.CompilerServices;
using Orvel.Content;
using Orvel.Economy;
using Orvel.Game;
using Orvel.Server;

namespace Orvel.Support;

/// <summary>The whole game, with its real scenes, SDK and server, in the hands of a test.</summary>
public sealed partial class PlayedGame : IDisposable
{
    private readonly IGameWindow? window;

    /// <summary>A fresh installation that has not been launched yet.</summary>
    public PlayedGame(IGameWindow? window = null, Func<ServerOptions, ServerOptions>? server = null)
    {
        this.window = window;
        Online = new OnlineRuntime(server ?? (usual => usual), GameScenes.All);
        var awaitAnswers = Engine.BeforeFrame;
        Engine.BeforeFrame = () =>
        {
            window?.TakeEvents();
            awaitAnswers?.Invoke();
        };
        Prepare();
    }

    public OnlineRuntime Online { get; }

    public TestRuntime Engine => Online.Engine;

    public GameManager Hub => GameManager.instance;

    /// <summary>The message boxes shown so far.</summary>
    public List<string> Messages { get; } = [];

    public static PlayedGame OnWorldMap(
        SavedGame? saved = null,
        IGameWindow? window = null,
        Func<ServerOptions, ServerOptions>? server = null) =>
        new PlayedGame(window, server).Begin(game =>
        {
            (saved ?? new()).Install(game, regionId: 1);
            game.TapToStart();
        });

    /// <summary>Skips the world map. The regions before the given one count as completed.</summary>
    public static PlayedGame InRegion(
        int regionId = 1,
        SavedGame? saved = null,
        IGameWindow? window = null,
        Func<ServerOptions, ServerOptions>? server = null) =>
        new PlayedGame(window, server).Begin(game =>
        {
            (saved ?? new()).Install(game, regionId);
            game.SkipToRegion(regionId);
        });

    /// <summary>Starts the game, and waits until the title has something to say about it.</summary>
    public void Launch()
    {
        Scene.Load(GameScenes.First);
        Step(2);
        Online.StepUntil(() => this.LoadingStatus is not "Loading..." || Engine.Runtime.QuitRequested);
    }

    /// <summary>Closes the game, ready for the next <see cref="Launch"/>.</summary>
    public void Quit()
    {
        window?.Detach();
        Engine.Restart();
        Prepare();
    }

    /// <summary>Quits, stays away for a while, and goes straight back into the same region.</summary>
    public void RestartInRegion(TimeSpan away = default)
    {
        var regionId = Hub.CurrentRegionManager.CurrentRegionId;
        Quit();
        Online.Jump(away);
        Launch();
        SkipToRegion(regionId);
    }

    public void Step(int frames = 1) => Engine.Step(frames);

    public void Run(double seconds) => Engine.Run(seconds);

    /// <summary>Lets time pass without frames, then runs a few for the game to notice.</summary>
    public void Jump(TimeSpan time)
    {
        Online.Jump(time);
        Step(3);
    }

    public void WaitUntil(
        Func<bool> done, double seconds = 10, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        if (!Within(seconds, done))
        {
            throw new TimeoutException($"Waited {seconds} s in vain for {what}.");
        }
    }

    /// <summary>Runs frames until such a component is on an active object.</summary>
    public T WaitFor<T>(double seconds = 10) where T : class
    {
        WaitUntil(() => Scene.Find<T>() is not null, seconds, typeof(T).Name);
        return Scene.Find<T>()!;
    }

    /// <summary>Every such component on an active object.</summary>
    public List<T> Shown<T>() where T : class => Scene.Root.GetAllInChildren<T>();

    /// <summary>The scene's one such component, shown or not.</summary>
    public T The<T>() where T : class => Scene.Root.GetAllInChildren<T>(includeInactive: true).Single();

    /// <summary>Writes what the window shows to artifacts/screens; without a window it does nothing.</summary>
    public void Screenshot(string name) => window?.Picture().Save(name).Dispose();

    public void Dispose()
    {
        using (Online)
        using (window)
        {
            window?.Detach();
        }
    }

    private void SkipToRegion(int regionId)
    {
        Hub.CurrentRegionManager.SetCurrentRegionId(regionId);
        Scene.Load(LoaderRegion.SceneNameOf(regionId));
        Step(3);
    }

    private void Prepare()
    {
        Engine.Runtime.Host.ShowMessage = Messages.Add;
        window?.Attach(Engine.Runtime);
    }

    // A game that fails to begin is never handed out, and its runtime would be in the way of every later test.
    private PlayedGame Begin(Action<PlayedGame> opening)
    {
        try
        {
            opening(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private bool Within(double seconds, Func<bool> done)
    {
        var giveUpAt = Engine.Clock.GetUtcNow().AddSeconds(seconds);
        while (!done())
        {
            if (Engine.Clock.GetUtcNow() >= giveUpAt)
            {
                return false;
            }

            Step();
        }

        return true;
    }
}
