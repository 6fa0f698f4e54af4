/*
 * Checks, by calling a running server, the caps on what one player may store, receive or hold
 * open. ServerTest starts a new server with two signed-in players, Bandit and Tycoon, for each
 * test case, so counts begin at nothing. A typical test fills a cap, goes one over it, and then
 * shows that replacing an entry, freeing a place or acting as the other player still works.
 * TrainOf builds trains of a chosen size, PostAsync returns raw answers whose length matters, and
 * OpenStreamAsync opens message streams.
 */
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Orvel.Server.Tests;

/// <summary>What one player can make the server keep or send: the shipped limits, but fewer reports kept.</summary>
public sealed class LimitTests : ServerTest
{
    private const int InvalidParams = -32602;
    private const int Refused = -32000;

    /// <summary>
    /// The running server has these defaults too, except for the four report counts that Limits
    /// replaces, so the tests can take their bounds from here.
    /// </summary>
    private static readonly ServerLimits Shipped = new();

    /// <summary>
    /// Six reports are enough to overflow both caps, the one per player and the one for everybody.
    /// The base class reads this when it starts the server.
    /// </summary>
    protected override ServerLimits Limits { get; } =
        new() { EventsPerPlayer = 2, Events = 3, CrashesPerPlayer = 2, Crashes = 3 };

    /// <summary>
    /// The first row sits on all three bounds at once. The other rows go one over a single bound
    /// and keep the rest small, so a refusal can come only from that bound.
    /// </summary>
    [Theory]
    [InlineData(16, 256, 64, null)]
    [InlineData(17, 1, 0, InvalidParams)]
    [InlineData(1, 257, 0, InvalidParams)]
    [InlineData(1, 1, 65, InvalidParams)]
    public async Task ATrainIsTakenUpToTheMostThatTheGameCouldSend(int wagons, int legs, int boosters, int? error)
    {
        var answer = await Tycoon.TryAsync("RobberyApi.updateTrain", 1, TrainOf(7, wagons, legs, boosters));

        // An accepted call has no error member, so the lookup gives null and matches the null in
        // the first row.
        Assert.Equal(error, (int?)answer["error"]?["code"]);
        Assert.Equal(error is null ? 1 : 0, (await Tycoon.CallAsync("RobberyApi.getTrains")).AsArray().Count);
    }

    [Fact]
    public async Task APlayerPublishesSoManyTrainsAndMayGoOnReplacingThem()
    {
        for (var id = 1; id <= Shipped.TrainsPerPlayer; id++)
        {
            await Tycoon.PublishAsync(TrainOf(id, 1, 1, 0));
        }

        // With the cap reached a new id is refused, while id 1 may be replaced because the count
        // stays the same. Bandit can use the id that Tycoon was refused, since the cap is counted
        // per player.
        var refusal = await Tycoon.TryAsync("RobberyApi.updateTrain", 1, TrainOf(Shipped.TrainsPerPlayer + 1, 1, 1, 0));
        await Tycoon.PublishAsync(TrainOf(1, 2, 2, 0));
        await Bandit.PublishAsync(TrainOf(Shipped.TrainsPerPlayer + 1, 1, 1, 0));

        Assert.Equal(Refused, (int?)refusal["error"]?["code"]);
        var trains = (await Tycoon.CallAsync("RobberyApi.getTrains")).AsArray();
        Assert.Equal(Shipped.TrainsPerPlayer, trains.Count);
        // Id 1 was first published with one leg, so two routes show that the replacement took
        // effect.
        Assert.Equal(2, trains[0]!["routes"]!.AsArray().Count);
    }

    [Fact]
    public async Task TheAnswersToOneRequestAreBoundedWhateverABatchAsks()
    {
        for (var id = 1; id <= Shipped.TrainsPerPlayer; id++)
        {
            await Tycoon.PublishAsync(
                TrainOf(id, Shipped.WagonsPerTrain, Shipped.LegsPerTrain, Shipped.BoostersPerTrain));
        }

        const string Call = """{"jsonrpc":"2.0","id":1,"method":"RobberyApi.getTrains"}""";
        var one = await PostAsync(Tycoon, Call);
        var many = await PostAsync(Tycoon, $"[{string.Join(',', Enumerable.Repeat(Call, 32))}]");

        Assert.True(one.Length < Shipped.LargestAnswer);
        Assert.Equal(Shipped.TrainsPerPlayer, JsonNode.Parse(one)!["result"]!.AsArray().Count);
        Assert.InRange(many.Length, one.Length, Shipped.LargestAnswer);
        var answers = JsonNode.Parse(many)!.AsArray();
        Assert.Equal(32, answers.Count);
        // The quotient is the most full answers that the batch text has room for. If one answer
        // took 300 characters and the batch 1,000, at most 3 could be full, so the other 29 would
        // have to be refusals.
        Assert.All(
            answers.Skip(many.Length / one.Length), answer => Assert.Equal(Refused, (int?)answer!["error"]?["code"]));
    }

    [Theory]
    [InlineData("events", "tracking_events")]
    [InlineData("crashes", "crash_reports")]
    public async Task OnlyTheLatestReportsAreKeptOfEachPlayerAndOfAll(string path, string table)
    {
        // Bandit sends reports 1 to 4 and Tycoon 5 and 6. Two per player leaves 3, 4, 5 and 6;
        // three in all then drops the oldest, so 4, 5 and 6 remain.
        var senders = new[] { Bandit, Bandit, Bandit, Bandit, Tycoon, Tycoon };
        foreach (var (number, player) in senders.Index())
        {
            var report = new StringContent($$"""{"n":{{number + 1}}}""");
            using var response = await player.Http.PostAsync(path, report, Cancel);
            Assert.Equal(HttpStatusCode.NoContent, response.StatusCode);
        }

        // Without pooling, disposing the connection really closes the file instead of leaving a
        // handle on it in the data folder.
        using var database = new SqliteConnection($"Data Source={Data.File(Store.FileName)};Pooling=False");
        database.Open();
        using var query = new SqliteCommand($"SELECT player, json FROM {table} ORDER BY id", database);
        using var rows = query.ExecuteReader();
        var kept = new List<string>();
        while (rows.Read())
        {
            kept.Add($"{(rows.GetInt64(0) == Bandit.Id ? "bandit" : "tycoon")} {rows.GetString(1)}");
        }

        Assert.Equal(["bandit {\"n\":4}", "tycoon {\"n\":5}", "tycoon {\"n\":6}"], kept);
    }

    [Fact]
    public async Task APlayerListensOnAFewStreamsAtOnce()
    {
        // Holding the responses keeps the streams open; the finally block closes them even when an
        // assertion fails.
        var streams = new List<HttpResponseMessage>();
        try
        {
            for (var i = 0; i < Shipped.StreamsPerPlayer; i++)
            {
                streams.Add(await OpenStreamAsync(Bandit));
                Assert.Equal(HttpStatusCode.OK, streams[^1].StatusCode);
            }

            using (var oneTooMany = await OpenStreamAsync(Bandit))
            {
                Assert.Equal(HttpStatusCode.TooManyRequests, oneTooMany.StatusCode);
            }

            streams.Add(await OpenStreamAsync(Tycoon));
            Assert.Equal(HttpStatusCode.OK, streams[^1].StatusCode);

            // Once one closes, and the server has seen it go, there is room again.
            streams[0].Dispose();
            var reopened = await OpenStreamAsync(Bandit);
            // The server notices a closed stream in real time, not on the test clock, so this asks
            // again every 50 ms, for at most 100 tries or about five seconds.
            for (var tries = 0; reopened.StatusCode == HttpStatusCode.TooManyRequests && tries < 100; tries++)
            {
                reopened.Dispose();
                await Task.Delay(50, Cancel);
                reopened = await OpenStreamAsync(Bandit);
            }

            streams.Add(reopened);
            Assert.Equal(HttpStatusCode.OK, reopened.StatusCode);
        }
        finally
        {
            streams.ForEach(stream => stream.Dispose());
        }
    }

    [Fact]
    public async Task APlayerStandsInSoManyTopListsAndMayLeaveOneForAnother()
    {
        for (var list = 0; list < Shipped.TopListsPerPlayer; list++)
        {
            await Bandit.CallAsync("TopListApi.saveScore", $"L{list}", "Al", list);
        }

        // Bandit's places are full, so a new list is refused, but a new score in L0 is not.
        // Leaving L1 frees a place, after which the refused list holds both Tess and Al.
        var refusal = await Bandit.TryAsync("TopListApi.saveScore", "One too many", "Al", 5);
        await Bandit.CallAsync("TopListApi.saveScore", "L0", "Al", 99);
        await Tycoon.CallAsync("TopListApi.saveScore", "One too many", "Tess", 5);

        Assert.Equal(Refused, (int?)refusal["error"]?["code"]);
        await Bandit.CallAsync("TopListApi.deleteTopList", "L1");
        await Bandit.CallAsync("TopListApi.saveScore", "One too many", "Al", 5);
        Assert.Equal(2, (await Bandit.CallAsync("TopListApi.getToplist", "One too many"))["items"]!.AsArray().Count);
        Assert.Equal(99, (long)(await Bandit.CallAsync("TopListApi.getToplist", "L0"))["items"]![0]!["score"]!);
    }

    /// <summary>A train of two cities, shuttling, with the first wagon's cargo in every wagon.</summary>
    private static WireTrain TrainOf(int id, int wagons, int legs, int boosters)
    {
        // One stop more than there are legs, alternating between cities 0 and 1: three legs give
        // the stops 0, 1, 0, 1.
        var train = WireTrain.Leaving(Start, [.. Enumerable.Range(0, legs + 1).Select(stop => stop % 2)]);
        return train with
        {
            Id = id,
            Wagons = [.. Enumerable.Range(0, wagons).Select(slot => train.Wagons[0] with { TrainId = id, Id = slot })],
            ProtectionBoosters = [.. Enumerable.Repeat(new WireTrain.Booster(Start, Start + Minute, 10), boosters)],
        };
    }

    /// <summary>
    /// Returns as soon as the headers have come, because the body does not end while the stream is
    /// open. The caller closes the stream by disposing the response.
    /// </summary>
    private static Task<HttpResponseMessage> OpenStreamAsync(WirePlayer player) =>
        player.Http.GetAsync("messages", HttpCompletionOption.ResponseHeadersRead, Cancel);

    private static async Task<string> PostAsync(WirePlayer player, string body)
    {
        using var response = await player.Http.PostAsync("rpc", new StringContent(body, Encoding.UTF8), Cancel);
        return await response.Content.ReadAsStringAsync(Cancel);
    }
}
