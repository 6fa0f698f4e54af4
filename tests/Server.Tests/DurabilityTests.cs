/*
 * Checks what survives when things go wrong: a killed process, a failing job and a damaged
 * database file. The kill and damage tests start the real server as a separate process on the same
 * temporary folder, while the job test drives the store directly. The helpers at the end build the
 * command line and run one session that ends in a kill.
 */
using System.Diagnostics;

namespace Orvel.Server.Tests;

public sealed class DurabilityTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public async Task WhatTheStandaloneServerAcknowledgedSurvivesAKill()
    {
        await RunThenKillAsync(async player =>
        {
            await player.AmbushAsync(0, 1);
            await player.CallAsync("TopListApi.saveScore", "NET_WORTH", "Al", 77);
        });

        await RunThenKillAsync(async player =>
        {
            var places = (await player.CallAsync("TopListApi.getToplist", "NET_WORTH"))["items"]!.AsArray();
            Assert.Equal(77, (long)Assert.Single(places)!["score"]!);
            // Zero means undecided: the ambush was kept and still lies in wait.
            Assert.Equal(0, await player.DecidedAtAsync());
        });
    }

    [Fact]
    public async Task AJobThatFailsLeavesNoTraceAndSparesThoseCommittedWithIt()
    {
        using var store = new Store(data.Path);
        using var held = new ManualResetEventSlim();
        var effects = new List<int>();
        // Blocks the store's thread so that the three jobs queue up behind it and can be committed
        // together. ToList matters as well, since a lazy query would queue nothing before the
        // release.
        _ = store.RunAsync(held.Wait);
        var jobs = Enumerable.Range(1, 3).Select(score => store.RunAsync(() =>
        {
            store.Database.Execute($"INSERT INTO scores VALUES ('L', {score}, 'Al', {score})");
            store.AfterCommit(() => effects.Add(score));
            // Job 2 fails after its insert and after registering its effect, so both have to be
            // dropped. What remains is 1 + 3 = 4.
            Assert.NotEqual(2, score);
        })).ToList();
        held.Set();

        await Assert.ThrowsAnyAsync<Exception>(() => jobs[1]);
        await Task.WhenAll(jobs[0], jobs[2]);
        Assert.Equal([1, 3], effects);
        Assert.Equal(4, await store.RunAsync(() => store.Database.Number($"SELECT sum(score) FROM scores")));
    }

    [Fact]
    public async Task ADamagedDatabaseIsReportedByNameAndLeftAsItIs()
    {
        var damage = new string('x', 5000);
        File.WriteAllText(data.File(Store.FileName), damage);

        var refusal =
            await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(new() { DataFolder = data.Path }));
        Assert.Equal(data.File(Store.FileName), refusal.DamagedFile);

        using var alone = Process.Start(new ProcessStartInfo("dotnet", StandaloneArguments())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Reading to the end before waiting for the exit keeps a full error pipe from blocking the
        // process.
        var complaint = await alone.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await alone.WaitForExitAsync(TestContext.Current.CancellationToken);
        Assert.Equal(1, alone.ExitCode);
        Assert.Contains($"database {data.File(Store.FileName)} is damaged", complaint);
        Assert.Equal(damage, File.ReadAllText(data.File(Store.FileName)));
        // A single match means that no journal or copy was left beside the damaged file.
        Assert.Single(Directory.GetFiles(data.Path, $"{Store.FileName}*"));
    }

    /// <summary>
    /// Port 0 lets the system choose a free port. House rivals are off so that the top list holds
    /// nobody but the player.
    /// </summary>
    private string[] StandaloneArguments() =>
    [
        typeof(GameServer).Assembly.Location,
        "--urls", "http://127.0.0.1:0", "--data-dir", data.Path, "--house-rivals", "false",
    ];

    private async Task RunThenKillAsync(Func<WirePlayer, Task> play)
    {
        using var server =
            Process.Start(new ProcessStartInfo("dotnet", StandaloneArguments()) { RedirectStandardOutput = true })!;
        try
        {
            // The last word of the first output line is the address the server listens on, which
            // is unknown until then.
            var listening = await server.StandardOutput.ReadLineAsync(TestContext.Current.CancellationToken);
            using var player = await WirePlayer.SignInAsync(listening!.Split(' ')[^1], "a secret");
            await play(player);
        }
        finally
        {
            // Kill gives the server no chance to save on its way out, so whatever the next run
            // finds was already on disk. Waiting for the exit frees the files for that run and for
            // the deletion of the folder.
            server.Kill();
            server.WaitForExit();
        }
    }
}
