using System.Diagnostics;
using Orvel.Server;

namespace Orvel.Game.Tests;

/// <summary>A game that a monkey plays in a process of its own, until that process is killed.</summary>
internal static class DoomedGame
{
    public const string Verb = "play-until-killed";
    public const int LivesPerRound = 10;

    private const int MostActions = 2000;

    /// <summary>Kills a game in mid-play. Its saves stay in the folder for the next life.</summary>
    /// <returns>Whether it was in the middle of writing a save file.</returns>
    public static bool PlayAndKill(string folder, int life)
    {
        var assembly = typeof(DoomedGame).Assembly.Location;
        var program = Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? "exe" : null);
        var start = new ProcessStartInfo(program, [Verb, folder, $"{life}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["TMPDIR"] = folder, ["TMP"] = folder },
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var data = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException(errors.Result);
        var inherited = DraftsIn(data);

        // A blind moment would seldom fall inside a write, so every other life is ended as one begins.
        if (life % 2 == 1)
        {
            var giveUpAt = Environment.TickCount64 + 2000;
            while (DraftsIn(data) <= inherited && Environment.TickCount64 < giveUpAt)
            {
                Thread.SpinWait(100);
            }
        }

        process.Kill();
        process.WaitForExit();
        Assert.True(errors.Result == "", errors.Result);
        if (Directory.Exists(SavesIn(folder)))
        {
            Directory.Delete(SavesIn(folder), recursive: true);
        }

        Directory.Move(data, SavesIn(folder));
        return DraftsIn(SavesIn(folder)) > inherited;
    }

    /// <summary>Launches a copy of what the last life left, on the server store that died with it.</summary>
    public static PlayedGame Resume(string folder, int life)
    {
        var game = new PlayedGame(server: ServerIn(folder));
        foreach (var file in Directory.GetFiles(SavesIn(folder)))
        {
            File.Copy(file, game.Engine.Data.File(Path.GetFileName(file)));
        }

        game.Online.Jump(TimeSpan.FromDays(life % LivesPerRound + 1));
        return game;
    }

    /// <summary>The doomed process's side: after a while it names its data folder, and plays on.</summary>
    public static void Play(string folder, int life)
    {
        var isFirst = !Directory.Exists(SavesIn(folder));
        var game = isFirst ? Openings.Begin(life / LivesPerRound, ServerIn(folder)) : Resume(folder, life);
        using var changes = ChangeLog.Follow(game, Console.Error.WriteLine, LogIn(folder));
        var monkey = new Monkey(game, seed: life);
        if (!isFirst)
        {
            game.Launch();
            game.TapToStart();
            monkey.LeaveScene();
        }

        var lifespan = new Random(life).Next(100);
        for (var actions = 0; actions < MostActions; actions++)
        {
            if (actions == lifespan)
            {
                changes.Open();
                Console.WriteLine(game.Engine.Data.Path);
            }

            monkey.Act();
        }

        // Ends with the test's process, should that die first.
        Console.ReadLine();
    }

    public static string SavesIn(string folder) => Path.Join(folder, "saves");

    /// <summary>Where the last life noted the changes of its books.</summary>
    public static string LogIn(string folder) => Path.Join(folder, "changes.log");

    private static int DraftsIn(string folder) => Directory.GetFiles(folder, "*.tmp").Length;

    private static Func<ServerOptions, ServerOptions> ServerIn(string folder) =>
        server => server with { DataFolder = Path.Join(folder, "server"), HouseRivals = LongRun.IsOn };
}
