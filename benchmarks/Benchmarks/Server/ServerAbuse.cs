using System.Net;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>
/// Greedy players against a server in a process of its own: what they can make it keep, send and hold. Given the
/// assembly of another build of the server, it measures that one instead, so that two builds can be set side by side.
/// </summary>
internal static class ServerAbuse
{
    public const string Command = "server-abuse";

    private const int Senders = 8;
    private const int Streams = 10_000;

    public static async Task RunAsync(string? serverAssembly)
    {
        serverAssembly ??= Path.Join(AppContext.BaseDirectory, "Orvel.Server.dll");
        Console.WriteLine($"Server: {serverAssembly}");
        await FloodWithEventsAsync(serverAssembly);
        await HoardTrainsAsync(serverAssembly);
        await HoldStreamsAsync(serverAssembly, players: 1);
        await HoldStreamsAsync(serverAssembly, players: 2_500);
    }

    private static async Task FloodWithEventsAsync(string serverAssembly)
    {
        using var server = await ServerProcess.StartAsync(serverAssembly);
        using var player = await WirePlayer.SignInAsync(server.Url, "greedy");
        player.Http.DefaultRequestHeaders.ExpectContinue = true;

        var (kept, refused) = await PostAsync(player, EventOf(256 * 1024), TimeSpan.FromSeconds(10));
        Console.WriteLine(
            $"Events of 256 KiB for 10 s: {kept:N0} taken, {refused:N0} refused, {MiB(server.StoredBytes)} stored");

        (kept, refused) = await PostAsync(player, EventOf(200), TimeSpan.FromSeconds(10));
        var stored = RowsIn(server, "tracking_events");
        Console.WriteLine($"Events of 200 B for 10 s: {kept:N0} taken, {refused:N0} refused, {stored:N0} kept");
    }

    private static async Task HoardTrainsAsync(string serverAssembly)
    {
        using var server = await ServerProcess.StartAsync(serverAssembly);
        using var player = await WirePlayer.SignInAsync(server.Url, "greedy");
        var atStart = server.ResidentBytes;

        var published = await PublishAsync(player, 1, 32);
        const string Call = """{"jsonrpc":"2.0","id":1,"method":"RobberyApi.getTrains"}""";
        var batch = await AnswerBytesAsync(player, $"[{string.Join(',', Enumerable.Repeat(Call, 32))}]");
        Console.WriteLine($"A batch of 32 getTrains over {published} of the largest trains allowed: {MiB(batch)}");

        published += await PublishAsync(player, 33, 1_500);
        var one = await AnswerBytesAsync(player, Call);
        var huge = await player.TryAsync("RobberyApi.updateTrain", 1, TrainOf(0, legs: 1_800));
        Console.WriteLine($"1,500 of the largest trains allowed: {published:N0} taken, getTrains answers {MiB(one)}");
        Console.WriteLine($"A train of 1,800 legs ({KiB(Encoding.UTF8.GetByteCount(WireJson(TrainOf(0, 1_800))))}): "
            + (huge["error"] is { } error ? $"refused with {error["code"]}" : "taken"));
        Console.WriteLine($"Server memory: {MiB(atStart)} at start, "
            + $"{MiB(server.ResidentBytes)} after, {MiB(server.PeakBytes)} at most");
    }

    private static async Task HoldStreamsAsync(string serverAssembly, int players)
    {
        using var server = await ServerProcess.StartAsync(serverAssembly);
        var listeners = new List<WirePlayer>();
        for (var i = 0; i < players; i++)
        {
            listeners.Add(await WirePlayer.SignInAsync(server.Url, $"listener {i}"));
        }

        var atStart = server.ResidentBytes;
        var streams = new List<HttpResponseMessage>();
        for (var wave = 0; wave < Streams; wave += 500)
        {
            streams.AddRange(await Task.WhenAll(Enumerable.Range(wave, 500).Select(stream =>
                listeners[stream % players].Http.GetAsync("messages", HttpCompletionOption.ResponseHeadersRead))));
        }

        var open = streams.Count(stream => stream.StatusCode == HttpStatusCode.OK);
        var whileOpen = server.ResidentBytes;
        streams.ForEach(stream => stream.Dispose());
        listeners.ForEach(listener => listener.Dispose());
        await Task.Delay(TimeSpan.FromSeconds(10));
        Console.WriteLine($"{Streams:N0} streams of {players:N0} players: {open:N0} opened; server memory "
            + $"{MiB(atStart)} before, {MiB(whileOpen)} while open, {MiB(server.ResidentBytes)} 10 s after closing");
    }

    /// <returns>How many were taken and how many refused, in that time, from several senders at once.</returns>
    private static async Task<(int Kept, int Refused)> PostAsync(WirePlayer player, string report, TimeSpan time)
    {
        var (kept, refused) = (0, 0);
        var until = DateTime.UtcNow + time;
        await Task.WhenAll(Enumerable.Range(0, Senders).Select(async _ =>
        {
            while (DateTime.UtcNow < until)
            {
                try
                {
                    using var response = await player.Http.PostAsync("events", new StringContent(report));
                    Interlocked.Increment(ref response.IsSuccessStatusCode ? ref kept : ref refused);
                }
                catch (HttpRequestException)
                {
                    // The server may close the connection on a body that it will not read.
                    Interlocked.Increment(ref refused);
                }
            }
        }));
        return (kept, refused);
    }

    /// <returns>How many of these train ids were taken.</returns>
    private static async Task<int> PublishAsync(WirePlayer player, int first, int last)
    {
        var taken = 0;
        for (var id = first; id <= last; id++)
        {
            var answer = await player.TryAsync("RobberyApi.updateTrain", 1, TrainOf(id, legs: 256));
            taken += answer["error"] is null ? 1 : 0;
        }

        return taken;
    }

    /// <summary>A train that has run its journey, so that it is kept but waits on no leg.</summary>
    private static WireTrain TrainOf(int id, int legs)
    {
        var departure = DateTimeOffset.UtcNow.AddDays(-10).ToUnixTimeMilliseconds();
        var train = WireTrain.Leaving(departure, [.. Enumerable.Range(0, legs + 1).Select(stop => stop % 2)]);
        return train with
        {
            Id = id,
            TycoonName = new string('T', 64),
            Wagons = [.. Enumerable.Range(0, 16).Select(slot => train.Wagons[0] with { TrainId = id, Id = slot })],
            ProtectionBoosters = [.. Enumerable.Repeat(new WireTrain.Booster(departure, departure + 600_000, 200), 64)],
        };
    }

    private static async Task<long> AnswerBytesAsync(WirePlayer player, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "rpc") { Content = new StringContent(body) };
        using var response = await player.Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        await using var answer = await response.Content.ReadAsStreamAsync();
        var (buffer, total) = (new byte[1 << 16], 0L);
        for (int read; (read = await answer.ReadAsync(buffer)) > 0;)
        {
            total += read;
        }

        return total;
    }

    private static long RowsIn(ServerProcess server, string table)
    {
        var path = Path.Join(server.DataFolder, "server.db");
        using var database = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var count = new SqliteCommand($"SELECT count(*) FROM {table}", database);
        return (long)count.ExecuteScalar()!;
    }

    private static string EventOf(int bytes)
    {
        const string Head = "{\"ver\":2,\"id\":39003,\"params\":[0,\"\",\"";
        const string Tail = "\"],\"fill\":[\"coreUserId\",\"installId\"]}";
        return Head + new string('x', bytes - Head.Length - Tail.Length) + Tail;
    }

    private static string WireJson(WireTrain train) => JsonSerializer.Serialize(train, JsonSerializerOptions.Web);

    private static string MiB(long bytes) => $"{bytes / (1024.0 * 1024):N1} MiB";

    private static string KiB(long bytes) => $"{bytes / 1024.0:N0} KiB";
}
