using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Net.ServerSentEvents;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvel.Support;

/// <summary>A player who speaks the server's HTTP directly, with no SDK between.</summary>
public sealed class WirePlayer(HttpClient http, long id) : IDisposable
{
    public HttpClient Http { get; } = http;

    public long Id { get; } = id;

    public static async Task<WirePlayer> SignInAsync(string serverUrl, string installSecret)
    {
        var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(serverUrl) };
        using var response = await http.PostAsJsonAsync("sessions", new { installSecret });
        var session = (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonNode>())!;
        http.DefaultRequestHeaders.Authorization =
            new AuthenticationHeaderValue("Bearer", (string?)session["sessionKey"]);
        return new WirePlayer(http, (long)session["coreUserId"]!);
    }

    /// <returns>The whole JSON-RPC answer, be it a result or an error.</returns>
    public async Task<JsonNode> TryAsync(string method, params object?[] parameters)
    {
        // Of a known length, as the game sends it, rather than in chunks.
        var call = new { jsonrpc = "2.0", id = 1, method, @params = parameters };
        using var body = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(call, JsonSerializerOptions.Web));
        body.Headers.ContentType = new MediaTypeHeaderValue("application/json", "utf-8");
        using var response = await Http.PostAsync("rpc", body);
        return (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonNode>())!;
    }

    /// <returns>The result of a call that must succeed.</returns>
    public async Task<JsonNode> CallAsync(string method, params object?[] parameters)
    {
        var answer = await TryAsync(method, parameters);
        return answer["error"] is { } error ? throw new InvalidOperationException($"{error}") : answer["result"]!;
    }

    /// <summary>Opens the message stream.</summary>
    /// <returns>A function that waits for the next message.</returns>
    public async Task<Func<Task<JsonNode>>> ListenAsync()
    {
        var events = SseParser.Create(await Http.GetStreamAsync("messages")).EnumerateAsync();
        var messages = events.Where(item => item.EventType == SseParser.EventTypeDefault).GetAsyncEnumerator();
        return async () => await messages.MoveNextAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(20))
            ? JsonNode.Parse(messages.Current.Data)!
            : throw new EndOfStreamException();
    }

    public void Dispose() => Http.Dispose();
}
