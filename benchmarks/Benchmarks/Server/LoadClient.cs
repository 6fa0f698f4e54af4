using System.Diagnostics;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>One player of the load test, who makes the game's calls in about the game's proportions.</summary>
internal sealed class LoadClient(WirePlayer player, Random random) : IDisposable
{
    private const int CrewIsBusy = -32000;

    private static readonly int[][] Journeys = [[0, 1, 3], [2, 0, 4, 8], [6, 7, 2, 5], [9, 6, 0], [1, 2]];
    private static readonly string[] Lists = ["NET_WORTH", "REGION_EARNINGS_1", "ROBBERY_EARNINGS_1"];

    public int MessagesHeard { get; private set; }

    public static async Task<LoadClient> JoinAsync(string serverUrl, int number)
    {
        var player = await WirePlayer.SignInAsync(serverUrl, $"load client {number}");
        var client = new LoadClient(player, new Random(number));
        _ = client.ListenAsync(await player.Http.GetStreamAsync("messages"));
        return client;
    }

    /// <returns>How long each call took, in milliseconds, with what it was.</returns>
    public async Task<List<(string Call, double Millis)>> PlayAsync(TimeSpan duration)
    {
        var timings = new List<(string, double)>();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < duration;)
        {
            var begun = clock.Elapsed;
            var call = await CallAsync();
            timings.Add((call, (clock.Elapsed - begun).TotalMilliseconds));
        }

        return timings;
    }

    public void Dispose() => player.Dispose();

    /// <returns>The method called.</returns>
    private async Task<string> CallAsync()
    {
        var (method, call) = random.Next(100) switch
        {
            < 25 => ("updateTrain", PublishAsync()),
            < 45 => ("saveScore",
                Call("TopListApi.saveScore", Pick(Lists), $"Player {player.Id}", random.Next(1_000_000))),
            < 65 => ("getToplist", Call("TopListApi.getToplist", Pick(Lists))),
            < 80 => ("getRobberyStatus", Call("RobberyApi.getRobberyStatus")),
            < 85 => ("getAverageCargoValue", Call("RobberyApi.getAverageCargoValue", 1)),
            < 90 => ("getServerTime", Call("ServerTimeApi.getServerTime")),
            < 94 => ("startAmbush", AmbushAsync()),
            < 97 => ("setBanditCrewStatusUpdatedOnClient",
                Call("RobberyApi.setBanditCrewStatusUpdatedOnClient", random.Next(1, 3))),
            _ => ("setTycoonStatusUpdatedOnClient", Call("RobberyApi.setTycoonStatusUpdatedOnClient")),
        };
        await call;
        return method;
    }

    private Task Call(string method, params object?[] parameters) => player.CallAsync(method, parameters);

    // The train is somewhere on its first leg, so that ambushes fall due all through the run.
    private Task PublishAsync()
    {
        var departure = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() - random.NextInt64(WireTrain.LegTime);
        return player.PublishAsync(WireTrain.Leaving(departure, Pick(Journeys)) with { Id = random.Next(3) });
    }

    private async Task AmbushAsync()
    {
        var cities = Pick(Journeys);
        if (await player.AmbushAsync(cities[0], cities[1], random.Next(1, 3)) is not (null or CrewIsBusy) and var code)
        {
            throw new InvalidOperationException($"An ambush failed with {code}.");
        }
    }

    private async Task ListenAsync(Stream messages)
    {
        using var reader = new StreamReader(messages);
        while (await reader.ReadLineAsync() is { } line)
        {
            MessagesHeard += line.Contains("FETCH_ROBBERY_STATUS") ? 1 : 0;
        }
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
