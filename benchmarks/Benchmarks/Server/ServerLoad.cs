using System.Diagnostics;
using System.Text.Json;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>
/// Two hundred players call a real server on loopback as fast as it answers, and rob one another; then a few players
/// publish huge trains while one makes small calls.
/// </summary>
internal static class ServerLoad
{
    public const string Command = "server-load";

    private const int Clients = 200;
    // Twice the calls, and half the wait, of a server whose every call took two turns on the writer.
    private const double FewestCallsPerSecond = 10_000;
    private const double SlowestP99InMillis = 25;

    // What one player's small calls may wait, at the 99th percentile, while others publish huge trains.
    private const double SlowestSmallReadInMillis = 25;
    private const double SlowestSmallWriteInMillis = 100;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(15);

    /// <param name="serverAssembly">The server's built assembly, so that one build can be set beside another.</param>
    /// <returns>Whether the goals were met.</returns>
    public static async Task<bool> RunAsync(string? serverAssembly)
    {
        // The calls are written by hand, so that the client costs little: first, that they are the calls meant.
        LoadCalls.Check(players: Clients, calls: 500);

        // In a process of its own, as the game and a host run it: with its own collector, and its own processor time.
        serverAssembly ??= Path.Join(AppContext.BaseDirectory, "Orvel.Server.dll");
        Console.WriteLine($"Server: {serverAssembly}");
        using var server = await ServerProcess.StartAsync(serverAssembly);
        var clients = await Task.WhenAll(Enumerable.Range(0, Clients).Select(n => LoadClient.JoinAsync(server.Url, n)));

        await Task.WhenAll(clients.Select(client => client.PlayAsync(WarmUp)));
        using var self = Process.GetCurrentProcess();
        var (clock, processor, own) = (Stopwatch.StartNew(), server.ProcessorTime, self.TotalProcessorTime);
        var timings = await Task.WhenAll(clients.Select(client => client.PlayAsync(Measured)));
        var seconds = clock.Elapsed.TotalSeconds;
        processor = server.ProcessorTime - processor;
        self.Refresh();
        own = self.TotalProcessorTime - own;

        var millis = timings.SelectMany(times => times).Select(time => time.Millis).Order().ToArray();
        var (rate, p99) = (millis.Length / seconds, Percentile(millis, 99));
        Console.WriteLine($"{Clients} clients: {rate:N0} calls/s (goal {FewestCallsPerSecond:N0})");
        Console.WriteLine($"p50 {Percentile(millis, 50):F1} ms, p99 {p99:F1} ms (goal {SlowestP99InMillis})");
        Console.WriteLine($"{clients.Sum(client => client.MessagesHeard):N0} robbery messages pushed");

        // The machine may be shared: what a call costs the server in processor time is steadier.
        Console.WriteLine($"{processor.TotalMicroseconds / millis.Length:N0} µs of the server's processor time a call");
        Console.WriteLine($"{own.TotalMicroseconds / millis.Length:N0} µs of the clients' processor time a call");

        // Where the waiting is: a call answered from memory waits only for the processors, one that writes for the
        // writer too.
        var calls = timings.SelectMany(times => times).GroupBy(time => time.Call);
        foreach (var method in calls.OrderBy(times => times.Key))
        {
            var sorted = method.Select(time => time.Millis).Order().ToArray();
            var (p50, p99Of) = (Percentile(sorted, 50), Percentile(sorted, 99));
            Console.WriteLine($"  {method.Key}: p50 {p50:F1} ms, p99 {p99Of:F1} ms");
        }
        Array.ForEach(clients, client => client.Dispose());

        var trainSize = JsonSerializer.SerializeToUtf8Bytes(BigSenders.Train(0), JsonSerializerOptions.Web).Length;
        Console.WriteLine($"{BigSenders.Senders} players publish trains of {trainSize / 1024.0:N0} KiB, one calls:");
        var small = await BigSenders.RunAsync(server.Url, Measured);
        var read = Report(small, "getServerTime", SlowestSmallReadInMillis);
        var write = Report(small, "saveScore", SlowestSmallWriteInMillis);

        return rate >= FewestCallsPerSecond && p99 < SlowestP99InMillis && read < SlowestSmallReadInMillis
            && write < SlowestSmallWriteInMillis;
    }

    /// <returns>The 99th percentile of the method's calls, in milliseconds.</returns>
    private static double Report(Dictionary<string, List<double>> timings, string method, double goal)
    {
        var sorted = timings[method].Order().ToArray();
        var p99 = Percentile(sorted, 99);
        Console.WriteLine(
            $"  {method}: {sorted.Length:N0} calls, p50 {Percentile(sorted, 50):F1} ms, p99 {p99:F1} ms (goal {goal})");
        return p99;
    }

    private static double Percentile(double[] sorted, int percent) => sorted[sorted.Length * percent / 100];
}
