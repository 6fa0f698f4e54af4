using System.Diagnostics;

namespace Orvel.Desktop;

/// <summary>
/// Runs frames at the rate that the game asks for, asleep in between, until it quits. A frame that would look like the
/// last is neither drawn nor shown, so a still screen costs next to nothing.
/// </summary>
internal static class FrameLoop
{
    private static readonly TimeSpan PausedNap = TimeSpan.FromMilliseconds(250);

    public static void Run(WindowedGame game, AudioOut? speakers)
    {
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        var runtime = game.Runtime;
        while (!runtime.QuitRequested)
        {
            game.TakeEvents();
            speakers?.Paused = runtime.Paused;
            if (runtime.Paused)
            {
                WindowEvents.Await(PausedNap);
                continue;
            }

            runtime.Step();
            if (game.DrawIfChanged())
            {
                game.Window.VerticalSync = runtime.VerticalSync;
                game.Window.Present();
            }

            // Counting from when the frame was due evens out oversleeping; time lost to a slow frame is not made up.
            due += TimeSpan.FromSeconds(1.0 / runtime.TargetFrameRate);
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
}
