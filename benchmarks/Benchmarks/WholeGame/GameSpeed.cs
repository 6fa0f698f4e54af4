/*
 * Measures start-up first, then plays one game through a fixed course: a first entry to region 1,
 * frames by day and by night, a later entry, and repeated trips to the map. The order matters,
 * since the first entry is timed before the wait for the sounds and the frames after it. ShowFrame
 * draws and times a single frame, and the entries, frame medians and trips are built on it.
 * Results go to the shared scorecard, whose AllMet decides what Run returns.
 */
using System.Diagnostics;
using Orvel.Content;
using Orvel.Game;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>Plays the whole game in the real window, and holds its speed and memory against their goals.</summary>
internal sealed class GameSpeed(PlayedGame game, TimedWindow window, Scorecard card)
{
    public const string Command = "game";

    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 120;
    private const int WarmUpTrips = 5;
    private const int MeasuredTrips = 50;
    private const double Megabyte = 1 << 20;

    /// <summary>Logic, the interface and handing the frame to the renderer, in a region.</summary>
    private const double MainThreadGoal = 8;

    private static readonly TimeSpan LookAtTheCard = TimeSpan.FromSeconds(1);

    /// <returns>Whether the goals were met.</returns>
    public static bool Run()
    {
        var card = new Scorecard();
        StartUpTimes.Measure(card);

        using var sprites = new SpriteWarmUp(Host.DefaultAssetsFolder, GameScenes.FirstSprites);
        var window = new TimedWindow();
        using var game = PlayedGame.OnWorldMap(new SavedGame { Level = 6 }, window);
        new GameSpeed(game, window, card).Play();
        return card.AllMet;
    }

    private void Play()
    {
        // Listening sets the synthesis of every sound going, as the speakers do.
        game.Engine.Runtime.Mixer.Mix(new float[AudioMixer.Channels]);
        MeasureEntry("first");
        WaitForEverySound();
        // Built up and with its trains running, the region is measured under load, by day and by
        // night alike.
        game.BuildEverything();
        game.RunEveryTrain();
        MeasureFrames("Day", frameGoal: 33);
        game.SwitchDayAndNight();
        MeasureFrames("Night", frameGoal: 45);
        // Back to day before leaving, so that the later entry is made in the same light as the
        // first.
        game.SwitchDayAndNight();
        game.LeaveRegion();
        MeasureEntry("later");
        MeasureTrips();
    }

    // In real time and with every frame drawn, since workers prepare the region meanwhile.
    private void MeasureEntry(string visit)
    {
        var startButton = game.OpenRegionCard(1).startButton;
        var clock = Stopwatch.StartNew();
        ShowUntil(() => clock.Elapsed > LookAtTheCard);
        game.Tap(startButton);
        var mask = game.The<TransitionMask>();
        ShowUntil(() => mask.loadingNote.ActiveSelf);

        // Timing starts only once the mask shows its loading note, so neither the second spent
        // looking at the card nor the closing of the mask is counted.
        clock.Restart();
        var work = Environment.CpuUsage.TotalTime;
        ShowUntil(() => Scene.Name == LoaderRegion.SceneNameOf(1));
        card.Note($"Closed mask to region on screen, {visit} visit", clock.Elapsed.TotalMilliseconds, "ms", 1000);
        card.Note("  processor time", (Environment.CpuUsage.TotalTime - work).TotalMilliseconds, "ms");
        game.Step(2);
    }

    // Each waits for the synthesis thread if it is still at work on that sound, so frames are measured without it.
    private static void WaitForEverySound()
    {
        foreach (var name in GameSounds.Bank.Names)
        {
            GameSounds.Bank.Get(name);
        }
    }

    private void MeasureFrames(string time, double frameGoal)
    {
        // The list draws all 180 frames once, here; left lazy, each statistic below would draw
        // them anew. The first 60 are then dropped, leaving 120.
        var frames = Enumerable.Range(0, WarmUpFrames + MeasuredFrames).Select(_ => ShowFrame()).ToList();
        frames.RemoveRange(0, WarmUpFrames);
        card.Note($"{time}: median frame", frames.Median(frame => frame.Millis), "ms", frameGoal);
        card.Note("  game logic", frames.Median(frame => frame.LogicMillis), "ms", atMost: 2);
        // Averages, unlike the medians above, keep the cost of rare expensive frames, spread over
        // all 120.
        card.Note("  processor time, all threads", frames.Average(frame => frame.WorkMillis), "ms");
        card.Note("  of it on the game's own thread", frames.Average(frame => frame.MainMillis), "ms", MainThreadGoal);
        card.Note("  allocated a frame, mean", frames.Average(frame => frame.Bytes) / 1024, "KB", atMost: 20);
        card.Note("  triangles, shadow passes included", window.Device.Triangles, "", atMost: 40_000);
        card.Note("  draw calls", window.Device.DrawCalls, "");
        card.Note("  trains running", game.Trains.Count(train => train.State.IsTraveling()), "");
        game.Screenshot($"speed-{time.ToLowerInvariant()}");
    }

    private void MeasureTrips()
    {
        // The first five trips set the baseline, so what they load and keep is not taken for
        // growth. The difference then belongs to the next 50 alone: 1 MB is about 20 KB a trip.
        var (heapBefore, residentBefore) = MemoryAfter(WarmUpTrips);
        var (heap, resident) = MemoryAfter(MeasuredTrips);
        card.Note("Resident memory, shared libraries included", resident, "MB", atMost: 400);
        // The peak covers the process's whole life, start-up and first entry included, so it can
        // exceed the figure above.
        card.Note("  at its peak", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, "MB", atMost: 400);
        card.Note("Live objects", heap, "MB");
        card.Note($"  growth over {MeasuredTrips} trips to the map and back", heap - heapBefore, "MB", atMost: 1);
        card.Note("  growth of resident memory", resident - residentBefore, "MB", atMost: 20);
    }

    /// <summary>
    /// Must be called inside the region, as each trip begins by leaving it, and ends there again,
    /// ready for the next call.
    /// </summary>
    private (double Heap, double Resident) MemoryAfter(int trips)
    {
        for (var trip = 0; trip < trips; trip++)
        {
            game.LeaveRegion();
            ShowFrame();
            game.EnterRegion(1);
            ShowFrame();
        }

        // The heap is read first and forces a full collection, so it counts live objects, and the
        // working set is read after that collection.
        return (GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Environment.WorkingSet / Megabyte);
    }

    /// <summary>
    /// Draws frames at the game's pace until the condition holds, asking it before the first frame
    /// too.
    /// </summary>
    private void ShowUntil(Func<bool> done)
    {
        while (!done())
        {
            var spare = TestRuntime.FrameLength.TotalMilliseconds - ShowFrame().Millis;
            // A frame sleeps off what it left of its length, and a slow one, whose spare is
            // negative, sleeps 0. The condition is asked again so that no sleep is added to a
            // timing once it holds.
            Thread.Sleep(done() ? 0 : (int)Math.Max(spare, 0));
        }
    }

    private Frame ShowFrame()
    {
        // Game time moves by one fixed step however long the last frame really took, so each run
        // plays the same game time per frame.
        game.Engine.Clock.Advance(TestRuntime.FrameLength);
        var (work, bytes) = (Environment.CpuUsage.TotalTime, GC.GetTotalAllocatedBytes(precise: true));
        var main = ThreadTime.OfThisThread();
        var start = Stopwatch.GetTimestamp();
        window.TakeEvents();
        game.Engine.Runtime.Step();
        // Covers events and the game's step; the rest of the frame's time is spent in Show.
        var logic = Stopwatch.GetElapsedTime(start);
        window.Show();
        // Arguments are evaluated in order, so the frame's time is taken before the slower
        // counters are read.
        return new Frame(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            logic.TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - work).TotalMilliseconds,
            (ThreadTime.OfThisThread() - main).TotalMilliseconds,
            GC.GetTotalAllocatedBytes(precise: true) - bytes);
    }

    private readonly record struct Frame(
        double Millis, double LogicMillis, double WorkMillis, double MainMillis, long Bytes);
}
