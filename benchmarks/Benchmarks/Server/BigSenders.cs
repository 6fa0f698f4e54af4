using System.Diagnostics;
using Orvel.Server;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>
/// Eight players publish the biggest trains the server takes as fast as it takes them, while one more makes small
/// calls: what the small calls wait is what a big write costs everybody else.
/// </summary>
internal static class BigSenders
{
    public const int Senders = 8;

    // As many as the server's limits let a train have.
    private static readonly int Legs = new ServerLimits().LegsPerTrain;
    private static readonly int Wagons = new ServerLimits().WagonsPerTrain;
    private static readonly int Boosters = new ServerLimits().BoostersPerTrain;

    /// <summary>A train that runs back and forth between two cities, every wagon loaded all the way and boosted.</summary>
    public static WireTrain Train(int id)
    {
        var cities = Enumerable.Range(0, Legs + 1).Select(step => step % 2).ToArray();
        var train = WireTrain.Leaving(DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(), cities) with { Id = id };
        var order = train.Wagons[0].Order;
        var boost = new WireTrain.Booster(order.PickupTime, order.SellTime, 10);
        return train with
        {
            Wagons = [.. Enumerable.Range(0, Wagons).Select(n => new WireTrain.Wagon(id, n, order))],
            ProtectionBoosters = [.. Enumerable.Repeat(boost, Boosters)],
        };
    }

    /// <returns>How long each of the small caller's calls took, in milliseconds, by method.</returns>
    public static async Task<Dictionary<string, List<double>>> RunAsync(string serverUrl, TimeSpan duration)
    {
        var senders = await Task.WhenAll(
            Enumerable.Range(0, Senders).Select(n => WirePlayer.SignInAsync(serverUrl, $"big sender {n}")));
        using var small = await WirePlayer.SignInAsync(serverUrl, "small caller");
        using var stop = new CancellationTokenSource(duration);
        var sending = senders.Select((sender, n) => SendAsync(sender, Train(n), stop.Token)).ToList();

        var timings = new Dictionary<string, List<double>> { ["getServerTime"] = [], ["saveScore"] = [] };
        for (var turn = 0; !stop.IsCancellationRequested; turn++)
        {
            var begun = Stopwatch.GetTimestamp();
            var method = turn % 2 == 0 ? "getServerTime" : "saveScore";
            await (method == "getServerTime"
                ? small.CallAsync("ServerTimeApi.getServerTime")
                : small.CallAsync("TopListApi.saveScore", "NET_WORTH", "Small", turn));
            timings[method].Add(Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
        }

        await Task.WhenAll(sending);
        Array.ForEach(senders, sender => sender.Dispose());
        return timings;
    }

    private static async Task SendAsync(WirePlayer sender, WireTrain train, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            await sender.PublishAsync(train);
        }
    }
}
