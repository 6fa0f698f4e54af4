/*
 * Covers starting up when something is missing or in the way: a data folder in use, no display, a
 * damaged server store, no audio device. Each test works in a temporary folder of its own. One
 * starts the built program as a child process, to see its exit code and error output; the others
 * use its classes directly.
 */
using System.Diagnostics;
using static SDL.SDL3;

namespace Orvel.Desktop.Tests;

public class LaunchTests
{
    [Fact]
    public void ADataFolderHoldsOneGameAtATime()
    {
        using var data = new TempFolder();
        var folder = Path.Combine(data.Path, "new");

        using (new DataFolderLock(folder))
        {
            var refusal = Assert.Throws<LaunchException>(() => new DataFolderLock(folder));
            Assert.Contains("already running", refusal.Message);
        }

        // Succeeds only if the using block above released the first lock.
        new DataFolderLock(folder).Dispose();
        // The path runs through game.lock, which is a file, so no folder can be made there.
        var belowAFile = Path.Combine(folder, "game.lock", "saves");
        Assert.Contains("cannot save", Assert.Throws<LaunchException>(() => new DataFolderLock(belowAFile)).Message);
    }

    [Theory]
    [InlineData(false, "no display")]
    [InlineData(true, "already running")]
    public async Task AGameThatCannotStartSaysWhyInOneLineAndFails(bool folderTaken, string reason)
    {
        using var data = new TempFolder();
        // The lock is held by this process, so the child meets a folder that another process has
        // taken. A null claim is simply not disposed.
        using var claim = folderTaken ? new DataFolderLock(data.Path) : null;
        // The child never gets a usable display, so it fails even with a free folder. With the
        // folder taken, the lock must be the reason given, although the display is missing too.
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", data.Path])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };

        using var game = Process.Start(start)!;
        // Read to the end before waiting for the exit: a child that fills the pipe would block and
        // never exit.
        var complaint = await game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await game.WaitForExitAsync(TestContext.Current.CancellationToken);

        Assert.Equal(1, game.ExitCode);
        Assert.Contains(reason, Assert.Single(complaint.Trim().Split('\n')));
    }

    [Fact]
    public async Task ADamagedServerStoreIsSetAsideForANewOneAndThePlayerIsToldOnce()
    {
        using var data = new TempFolder();
        var serverFolder = Directory.CreateDirectory(Path.Join(data.Path, "server")).FullName;
        // Plain text is no database, and its known content shows below that the file was set aside
        // unchanged.
        var damage = new string('x', 5000);
        File.WriteAllText(Path.Join(serverFolder, "server.db"), damage);

        string? notice;
        // The block closes the first server before the second one opens the same folder.
        using (var damaged = new ServerChoice(null, data.Path))
        {
            using var player = await WirePlayer.SignInAsync(damaged.WaitForUrl(), "a secret");
            // A signed-in player's call has to work, so the new store is used and not merely
            // created.
            await player.CallAsync("TopListApi.saveScore", "NET_WORTH", "Al", 77);
            notice = damaged.Notice;
        }

        var aside = Assert.Single(Directory.GetFiles(serverFolder, "server.db.damaged-*"));
        Assert.Equal(damage, File.ReadAllText(aside));
        Assert.Contains(aside, notice);
        using var repaired = new ServerChoice(null, data.Path);
        repaired.WaitForUrl();
        Assert.Null(repaired.Notice);
    }

    [Fact]
    public void TheMixerIsHeardWhereThereIsADeviceAndNothingFailsWhereThereIsNone()
    {
        using var data = new TempFolder();
        var recording = Path.Combine(data.Path, "out.raw");
        var mixer = new AudioMixer { Bank = new SoundBank() };
        // A constant level leaves no silent samples in the sound itself, and the loop keeps it
        // playing while the file is polled.
        mixer.Bank.Add("Hum", () => new Sound([.. Enumerable.Repeat(0.25f, 1000)]), loops: true);
        try
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "none such"u8);
            Assert.Null(AudioOut.TryOpen(mixer));

            // SDL's disk driver writes the output to a file, so the test can hear it without a
            // device.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk"u8);
            SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
            using var speakers = AudioOut.TryOpen(mixer);
            mixer.Play("Hum");
            Assert.True(SpinWait.SpinUntil(() => HoldsSound(recording), TimeSpan.FromSeconds(30)));
        }
        finally
        {
            // Hints hold for the whole process, so the driver must not stay set for later tests.
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        }
    }

    private static bool HoldsSound(string recording)
    {
        // The audio driver still has the file open for writing, so the reader must share both
        // reading and writing.
        using var file = new FileStream(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var samples = new byte[file.Length];
        file.ReadExactly(samples);
        // Silence is written as zero bytes, so any other byte is sound.
        return samples.ContainsAnyExcept((byte)0);
    }
}
