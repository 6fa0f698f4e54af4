using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

/// <summary>The game's executable, freshly installed, known only by its window, its save files and its exit.</summary>
internal sealed class ShippedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(300);

    private readonly TempFolder data = new();
    private readonly VirtualDesktop desktop;
    private readonly Process process;
    private readonly Task<string> complaints;

    public ShippedGame(VirtualDesktop desktop)
    {
        this.desktop = desktop;
        var command = desktop.Command("dotnet", typeof(GameWindow).Assembly.Location, "--data-dir", data.Path);
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        process = Process.Start(command)!;
        process.BeginOutputReadLine();
        complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>A save file, once it has been written.</summary>
    public JsonNode? Saved(string name) =>
        File.Exists(data.File(name)) ? JsonNode.Parse(File.ReadAllText(data.File(name))) : null;

    /// <summary>Where the first of these things that is on the screen is.</summary>
    public SKPointI? Find(params Likeness[] things)
    {
        using var screen = desktop.Look();
        return things.Select(thing => thing.FindIn(screen)).FirstOrDefault(place => place is not null);
    }

    public bool Shows(Likeness thing) => Find(thing) is not null;

    /// <summary>Clicks the first of these things that is on the screen, if any is.</summary>
    public void Click(params Likeness[] things)
    {
        if (Find(things) is { } place)
        {
            desktop.Click(place);
        }
    }

    /// <summary>Repeats an action until it has had its effect, since a slow game may not be ready for it yet.</summary>
    public void Repeat(Action action, Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!until())
        {
            if (process.HasExited)
            {
                Assert.Fail($"The game ended with code {process.ExitCode}: {complaints.Result}");
            }

            if (waited.Elapsed > Patience)
            {
                Screenshot("shipped-stuck");
                Assert.Fail($"Waited in vain for {what}; the screen is in artifacts/screens/shipped-stuck.png.");
            }

            action();
            Thread.Sleep(Glance);
        }
    }

    public void Screenshot(string name) => desktop.Look().Save(name).Dispose();

    /// <summary>Ends the game, whose exit code tells of any exception on the way.</summary>
    public void Quit()
    {
        process.AskToEnd();
        Assert.True(process.WaitForExit(Patience), "The game does not end.");
        Assert.True(process.ExitCode == 0, $"The game ended with code {process.ExitCode}: {complaints.Result}");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        data.Dispose();
    }
}
