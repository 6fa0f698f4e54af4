/*
 * Checks that reads stay correct and prompt while the store thread is busy or behind the clock.
 * One test freezes that thread in the middle of a write and sends reads past it. The other moves
 * the time on and expects the next read to see what fell due.
 */
using System.Net;

namespace Orvel.Server.Tests;

public sealed class ConcurrencyTests : ServerTest
{
    private static readonly TimeSpan Stuck = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task WhileABigWriteIsUnderWayOtherPlayersAreKnownAndTheirReadsAnswered()
    {
        await Tycoon.PublishAsync(WireTrain.Leaving(Start, 0, 1));
        await Tycoon.CallAsync("TopListApi.saveScore", "NET_WORTH", "Tess", 5);
        // The train and the score are written before the hold, because a write queued after it
        // would wait as well.
        Clock.Hold();
        var bigReport = new StringContent($$"""{"log":"{{new string('x', 64 * 1024)}}"}""");
        var writing = Bandit.Http.PostAsync("crashes", bigReport, Cancel);
        // Without this wait the reads could be answered before the write had begun, and the test
        // would prove nothing.
        await Clock.HeldAsync();

        JsonNode[] answers;
        try
        {
            // The time limit turns a blocked read into a failure instead of a hang.
            answers = await Task.WhenAll(
                Tycoon.CallAsync("RobberyApi.getTrains"),
                Tycoon.CallAsync("TopListApi.getToplist", "NET_WORTH"),
                Tycoon.CallAsync("ServerTimeApi.getServerTime")).WaitAsync(Stuck, Cancel);
        }
        finally
        {
            // Released even when a read fails, since the store thread waits without a limit.
            Clock.Release();
        }

        Assert.Single(answers[0].AsArray());
        Assert.Equal(["Tess"], TopListNames(answers[1]));
        AssertJson($$"""{"serverTimeInMillis":{{Start}}}""", answers[2]);
        using var filed = await writing;
        Assert.Equal(HttpStatusCode.NoContent, filed.StatusCode);
    }

    [Fact]
    public async Task AReadAfterTheClockJumpsFindsWhatFellDueSettled()
    {
        await Bandit.AmbushAsync(0, 1);
        await Tycoon.PublishAsync(WireTrain.Leaving(Start, 0, 1));
        Assert.Single((await Tycoon.CallAsync("RobberyApi.getRobbers", 1)).AsArray());

        PassAheadOfTheAlarm(HalfLeg);
        Assert.Empty((await Tycoon.CallAsync("RobberyApi.getRobbers", 1)).AsArray());
        Assert.Equal(Start + HalfLeg, await Bandit.DecidedAtAsync());
    }

    private static List<string> TopListNames(JsonNode list) =>
        [.. list["items"]!.AsArray().Select(item => (string)item!["playerName"]!)];
}
