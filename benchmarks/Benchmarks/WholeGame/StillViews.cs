using System.Diagnostics;
using Orvel.Content;
using Orvel.Game;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>
/// Holds the game's views in the real window with nobody touching anything, at 30 frames a second, and measures the
/// processor time that each frame costs over all threads: the title, the world map and the first view of region 1.
/// </summary>
internal static class StillViews
{
    public const string Command = "still";

    private const int SettlingFrames = 90;
    private const int MeasuredFrames = 150;

    /// <summary>Logic, the interface and handing the frame to the renderer, in a region.</summary>
    private const double MainThreadGoal = 8;

    /// <summary>About a fifth of a core at 30 frames a second.</summary>
    private const double TitleGoal = 7;

    /// <returns>Whether the goals were met.</returns>
    public static bool Run()
    {
        var card = new Scorecard();
        using var sprites = new SpriteWarmUp(Host.DefaultAssetsFolder, GameScenes.FirstSprites);
        var window = new TimedWindow();
        using (var fresh = new PlayedGame(window))
        {
            fresh.Launch();
            fresh.WaitUntil(() => fresh.LoadingStatus == "Tap to start", seconds: 30);
            WaitForEverySound();
            Measure(card, fresh, window, "Title", TitleGoal);
            Measure(card, fresh, window, "Title, the mouse moving over it", TitleGoal, hover: true);
        }

        window = new TimedWindow();
        using var game = PlayedGame.OnWorldMap(new SavedGame { Level = 6 }, window);
        Measure(card, game, window, "World map", 25);
        game.EnterRegion(1);
        Measure(card, game, window, "Region 1, first view", 60);
        return card.AllMet;
    }

    private static void WaitForEverySound()
    {
        foreach (var name in GameSounds.Bank.Names)
        {
            GameSounds.Bank.Get(name);
        }
    }

    private static void Measure(
        Scorecard card, PlayedGame game, TimedWindow window, string view, double goal, bool hover = false)
    {
        Show(game, window, SettlingFrames);
        var (drawnBefore, work, clock) = (window.FramesDrawn, Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        var mainBefore = ThreadTime.OfThisThread();
        Show(game, window, MeasuredFrames, hover);
        var mainPerFrame = (ThreadTime.OfThisThread() - mainBefore).TotalMilliseconds / MeasuredFrames;
        var perFrame = (Environment.CpuUsage.TotalTime - work).TotalMilliseconds / MeasuredFrames;
        card.Note($"{view}: processor time a frame, all threads", perFrame, "ms", goal);
        card.Note("  of it on the game's own thread", mainPerFrame, "ms", view.StartsWith("Region") ? MainThreadGoal : null);
        card.Note("  cores in use", perFrame * MeasuredFrames / clock.Elapsed.TotalMilliseconds, "");
        card.Note("  frames drawn", window.FramesDrawn - drawnBefore, $"of {MeasuredFrames}");
        game.Screenshot($"still-{view.Split(',')[0].Replace(' ', '-').ToLowerInvariant()}");
    }

    // Real time passes as the game's does, so that the server and the renderer's threads work as they would.
    private static void Show(PlayedGame game, TimedWindow window, int frames, bool hover = false)
    {
        var clock = Stopwatch.StartNew();
        for (var frame = 1; frame <= frames; frame++)
        {
            if (hover)
            {
                // Round and round the middle of the screen, a little each frame, as a hand resting on the mouse.
                var turn = frame * 0.1f;
                window.Hover(Screen.Size / 2 + 200f * new Vector2(MathF.Cos(turn), MathF.Sin(turn)));
            }

            game.Engine.Clock.Advance(TestRuntime.FrameLength);
            window.TakeEvents();
            game.Engine.Runtime.Step();
            window.Show();
            var spare = frame * TestRuntime.FrameLength - clock.Elapsed;
            if (spare > TimeSpan.Zero)
            {
                Thread.Sleep(spare);
            }
        }
    }
}
