using System.Diagnostics;
using Orvel.Desktop;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>
/// Starts the shipped executable on a virtual screen as big as its window, and measures the processor time of all its
/// threads while nobody touches it: at the title, beside another game's title on the same screen, and at the first
/// view of region 1.
/// </summary>
internal static class IdlePrograms
{
    public const string Command = "idle";

    /// <summary>The first view of region 1, on any machine with two cores to spare.</summary>
    private const double RegionGoal = 2;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Sampled = TimeSpan.FromSeconds(20);

    // Long enough for the next scene to load on a busy machine.
    private static readonly TimeSpan SceneChange = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan CardOpening = TimeSpan.FromSeconds(2);

    /// <returns>Whether the goals were met.</returns>
    public static bool Run(string? peer)
    {
        if (!VirtualDesktop.IsAvailable)
        {
            Console.WriteLine("Xvfb and xdotool are needed.");
            return false;
        }

        var card = new Scorecard();
        using var played = new PlayedFolder();
        using var screen = new VirtualDesktop();
        var peerCores = peer is null ? null : MeasurePeer(card, screen, peer);
        MeasureTitle(card, screen, peerCores);
        MeasureRegion(card, screen, played);
        return card.AllMet;
    }

    private static double? MeasurePeer(Scorecard card, VirtualDesktop screen, string peer)
    {
        // A home of its own, so that it starts as if newly installed and leaves nothing behind.
        using var home = new TempFolder();
        var command = screen.Command("sh", "-c", peer);
        foreach (var (variable, folder) in new[]
                 {
                     ("HOME", ""), ("XDG_CONFIG_HOME", "config"), ("XDG_DATA_HOME", "data"),
                     ("XDG_CACHE_HOME", "cache"),
                 })
        {
            command.Environment[variable] = home.File(folder);
        }

        using var program = new MeasuredProgram(command);
        if (!program.Live(Settling))
        {
            Console.WriteLine($"The other game ended with code {program.ExitCode}"
                + $"{(program.ExitCode == 127 ? ", as if it were not installed" : "")}: {program.Printed}");
            return null;
        }

        var cores = program.CoresOver(Sampled);
        screen.Save("idle-other-title");
        Note(card, "The other game's title", cores);
        return cores;
    }

    private static void MeasureTitle(Scorecard card, VirtualDesktop screen, double? peerCores)
    {
        using var data = new TempFolder();
        using var game = Start(screen, data.Path);
        game.Live(Settling);
        var cores = game.CoresOver(Sampled);
        screen.Save("idle-title");
        Note(card, "Title", cores, peerCores);
    }

    private static void MeasureRegion(Scorecard card, VirtualDesktop screen, PlayedFolder played)
    {
        using var game = Start(screen, played.Folder);
        screen.Click(new Vector2(VirtualDesktop.Width, VirtualDesktop.Height) / 2);
        game.Live(SceneChange);
        screen.Click(played.Island);
        game.Live(CardOpening);
        screen.Click(played.StartButton);
        game.Live(SceneChange + Settling);
        var cores = game.CoresOver(Sampled);
        screen.Save("idle-region-1");
        Note(card, "Region 1, first view", cores, RegionGoal);
    }

    private static MeasuredProgram Start(VirtualDesktop screen, string dataFolder)
    {
        var command = screen.Command("dotnet", typeof(GameWindow).Assembly.Location, "--data-dir", dataFolder);
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var game = new MeasuredProgram(command);
        if (!game.WaitFor("Tap to start", Patience))
        {
            game.Dispose();
            throw new InvalidOperationException($"The game never showed \"Tap to start\":\n{game.Printed}");
        }

        return game;
    }

    private static void Note(Scorecard card, string view, double cores, double? goal = null)
    {
        card.Note($"{view}: processor time, all threads", cores, "cores", goal);
        card.Note("  in a second", cores * 1000, "ms");
    }
}
