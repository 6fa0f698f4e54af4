/*
 * Launches the game as a separate dotnet process several times and reads its standard output until
 * two milestone lines have appeared. Start makes one run and returns its three figures; Measure
 * takes the median of each and notes it on the Scorecard. The milestones must be asked for in the
 * order in which the game prints them, since a line once read is gone.
 */
using System.Diagnostics;
using Orvel.Desktop;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>Starts the shipped executable on an empty data folder, and times the milestones that it logs.</summary>
internal static class StartUpTimes
{
    private const int Starts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Measure(Scorecard card)
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => Start()).ToList();
        card.Note("Start to first picture", starts.Median(start => start.Picture), "ms", atMost: 1500);
        card.Note("Start to \"Tap to start\"", starts.Median(start => start.Ready), "ms", atMost: 3000);
        card.Note("  processor time until then", starts.Median(start => start.Work), "ms");
    }

    private static (double Picture, double Ready, double Work) Start()
    {
        using var data = new TempFolder();
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", data.Path])
            {
                RedirectStandardOutput = true,
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            })!;
        // ReadLine blocks while the game is silent. Killing the game when the patience runs out
        // ends its output, so TimeOf gets null and throws instead of hanging.
        using var watchdog = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        try
        {
            // Evaluated left to right, so the processor time is read last, once the second
            // milestone has been reached.
            return (TimeOf("First picture shown"), TimeOf("Tap to start"), game.TotalProcessorTime.TotalMilliseconds);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        double TimeOf(string milestone)
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains(milestone))
                {
                    return clock.Elapsed.TotalMilliseconds;
                }
            }

            throw new InvalidOperationException($"The game never logged \"{milestone}\".");
        }
    }
}
