using System.Diagnostics;
using System.Text.Json;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>
/// One player of the load test, who makes the game's calls in about the game's proportions over a connection of its
/// own, and listens to its messages over another.
/// </summary>
internal sealed class LoadClient(WirePlayer player, RpcConnection rpc, LoadCalls calls) : IDisposable
{
    private const int CrewIsBusy = -32000;

    public int MessagesHeard { get; private set; }

    public static async Task<LoadClient> JoinAsync(string serverUrl, int number)
    {
        var player = await WirePlayer.SignInAsync(serverUrl, $"load client {number}");
        var key = player.Http.DefaultRequestHeaders.Authorization!.Parameter!;
        var rpc = await RpcConnection.OpenAsync(new Uri(serverUrl), key);
        var client = new LoadClient(player, rpc, new LoadCalls(player.Id, new Random(number)));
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
            var (method, body) = calls.Next();
            Check(method, await rpc.PostAsync(body));
            timings.Add((method, (clock.Elapsed - begun).TotalMilliseconds));
        }

        return timings;
    }

    public void Dispose()
    {
        rpc.Dispose();
        player.Dispose();
    }

    /// <summary>Throws for an error, but for a busy crew when it ambushes.</summary>
    private static void Check(string method, ReadOnlyMemory<byte> answer)
    {
        if (ErrorCode(answer.Span) is { } code && !(method == LoadCalls.Ambush && code == CrewIsBusy))
        {
            throw new InvalidOperationException(
                $"{method} failed: {System.Text.Encoding.UTF8.GetString(answer.Span)}");
        }
    }

    /// <returns>The code of the answer's error, if it is one; its result is skipped unread.</returns>
    private static int? ErrorCode(ReadOnlySpan<byte> answer)
    {
        var json = new Utf8JsonReader(answer);
        json.Read();
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            var isError = json.ValueTextEquals("error"u8);
            json.Read();
            if (!isError)
            {
                json.Skip();
                continue;
            }

            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                if (json.ValueTextEquals("code"u8))
                {
                    json.Read();
                    return json.GetInt32();
                }

                json.Read();
                json.Skip();
            }

            throw new InvalidOperationException("An error came without its code.");
        }

        return null;
    }

    private async Task ListenAsync(Stream messages)
    {
        using var reader = new StreamReader(messages);
        while (await reader.ReadLineAsync() is { } line)
        {
            MessagesHeard += line.Contains("FETCH_ROBBERY_STATUS") ? 1 : 0;
        }
    }
}
