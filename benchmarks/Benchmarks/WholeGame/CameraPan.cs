using System.Diagnostics;
using Orvel.Content;
using Orvel.Game;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>
/// Drags the camera round and round over region 1 in the real window, as fast as the game's own loop would draw it,
/// and measures the frames a second and the processor time that panning costs over all threads.
/// </summary>
internal static class CameraPan
{
    public const string Command = "pan";

    /// <summary>The cores that the goal is set for; pin the process to them with taskset.</summary>
    private const int GoalCores = 8;

    private const double FrameRateGoal = 30;
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 300;

    // A hand that circles 150 pixels across in about two seconds: a brisk look around, and never against an edge.
    private const float Reach = 150;
    private const float TurnPerFrame = 0.1f;

    /// <returns>Whether the goals were met.</returns>
    public static bool Run()
    {
        var card = new Scorecard();
        if (Environment.ProcessorCount != GoalCores)
        {
            Console.WriteLine($"This process may use {Environment.ProcessorCount} cores; the goal is set for "
                + $"{GoalCores}: start it with taskset -c 0-{GoalCores - 1}.");
        }

        using var sprites = new SpriteWarmUp(Host.DefaultAssetsFolder, GameScenes.FirstSprites);
        var window = new TimedWindow();
        using var game = PlayedGame.OnWorldMap(new SavedGame { Level = 6 }, window);
        WaitForEverySound();
        game.EnterRegion(1);
        game.Step(30);

        var grip = FreeGroundNear(Screen.Size / 2);
        window.Press(grip);
        Pan(game, window, grip, 1, WarmUpFrames);
        var (drawnBefore, work, main) = (window.FramesDrawn, Environment.CpuUsage.TotalTime, ThreadTime.OfThisThread());
        var clock = Stopwatch.StartNew();
        Pan(game, window, grip, WarmUpFrames + 1, MeasuredFrames);
        var elapsed = clock.Elapsed;
        var perFrame = (Environment.CpuUsage.TotalTime - work).TotalMilliseconds / MeasuredFrames;
        window.Release(grip);

        card.NoteAtLeast("Region 1, the camera panning: frames a second", MeasuredFrames / elapsed.TotalSeconds, "",
            FrameRateGoal);
        card.Note("  processor time a frame, all threads", perFrame, "ms");
        card.Note("  of it on the game's own thread", (ThreadTime.OfThisThread() - main).TotalMilliseconds
            / MeasuredFrames, "ms");
        card.Note("  cores in use", perFrame * MeasuredFrames / elapsed.TotalMilliseconds, "");
        card.Note("  frames drawn", window.FramesDrawn - drawnBefore, $"of {MeasuredFrames}");
        card.Note("  renderer threads", RendererThreads(), "");
        game.Screenshot("pan-region-1");
        return card.AllMet;
    }

    // Each frame as the game's own loop runs it: due at 30 a second, and no time made up after a slow one.
    private static void Pan(PlayedGame game, TimedWindow window, Vector2 grip, int firstFrame, int frames)
    {
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        for (var frame = firstFrame; frame < firstFrame + frames; frame++)
        {
            var turn = frame * TurnPerFrame;
            window.Move(grip + Reach * new Vector2(MathF.Cos(turn) - 1, MathF.Sin(turn)));
            game.Engine.Clock.Advance(TestRuntime.FrameLength);
            window.TakeEvents();
            game.Engine.Runtime.Step();
            window.Show();
            due += TestRuntime.FrameLength;
            var spare = due - clock.Elapsed;
            if (spare > TimeSpan.Zero)
            {
                Thread.Sleep(spare);
            }
            else
            {
                due = clock.Elapsed;
            }
        }
    }

    private static void WaitForEverySound()
    {
        foreach (var name in GameSounds.Bank.Names)
        {
            GameSounds.Bank.Get(name);
        }
    }

    private static Vector2 FreeGroundNear(Vector2 middle) => Enumerable.Range(0, 60)
        .Select(i => middle + new Vector2(MathF.Cos(i), MathF.Sin(i)) * i * 3)
        .First(point => Scene.Find<InputManager>()!.TouchablesAt(point)
            .Exists(touchable => touchable.SceneObject == RegionObjects.Camera.dragArea));

    // The software renderer names the threads that fill its pixels after itself.
    private static int RendererThreads() => Directory.EnumerateDirectories("/proc/self/task")
        .Count(thread => File.ReadAllText(Path.Join(thread, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal));
}
