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
        }

        window = new TimedWindow();
        using var game = PlayedGame.OnWorldMap(new SavedGame { Level = 6 }, window);
        Measure(card, game, window, "World map", 25);
        game.EnterRegion(1);
        Measure(card, game, window, "Region 1, first view", 66);
        return card.AllMet;
    }

    private static void WaitForEverySound()
    {
        foreach (var name in GameSounds.Bank.Names)
        {
            GameSounds.Bank.Get(name);
        }
    }

    private static void Measure(Scorecard card, PlayedGame game, TimedWindow window, string view, double goal)
    {
        Show(game, window, SettlingFrames);
        var (drawnBefore, work, clock) = (window.FramesDrawn, Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        Show(game, window, MeasuredFrames);
        var perFrame = (Environment.CpuUsage.TotalTime - work).TotalMilliseconds / MeasuredFrames;
        card.Note($"{view}: processor time a frame, all threads", perFrame, "ms", goal);
        card.Note("  cores in use", perFrame * MeasuredFrames / clock.Elapsed.TotalMilliseconds, "");
        card.Note("  frames drawn", window.FramesDrawn - drawnBefore, $"of {MeasuredFrames}");
        game.Screenshot($"still-{view.Split(',')[0].Replace(' ', '-').ToLowerInvariant()}");
    }

    // Real time passes as the game's does, so that the server and the renderer's threads work as they would.
    private static void Show(PlayedGame game, TimedWindow window, int frames)
    {
        var clock = Stopwatch.StartNew();
        for (var frame = 1; frame <= frames; frame++)
        {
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
