using System.Collections.Concurrent;
using System.Net.ServerSentEvents;
using System.Text.Json;

namespace Orvel.Sdk;

/// <summary>Listens to the server's direct messages, and dials again when the stream breaks or falls silent.</summary>
internal sealed class MessageStream(ServerConnection server, RequestQueue requests, EventQueue events, Uri origin)
    : IDisposable
{
    // The server sends a sign of life every 15 seconds.
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan ShortestPause = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(5);

    private readonly ConcurrentDictionary<long, bool> wantedTypes = new();
    private readonly TaskCompletionSource firstDialEnded = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource stopping = new();
    private Task? listener;

    public void Register(long type)
    {
        wantedTypes[type] = true;
        if (listener is null)
        {
            listener = Task.Run(KeepListeningAsync);

            // Later calls wait for the stream, so that no message that they cause can be missed.
            requests.Add("Opening the message stream", (_, cancel) => firstDialEnded.Task.WaitAsync(cancel));
        }
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener?.Wait();
        stopping.Dispose();
    }

    private async Task KeepListeningAsync()
    {
        var pause = ShortestPause;
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                await ListenAsync();
                pause = ShortestPause;
            }
            catch (Exception error) when (!stopping.IsCancellationRequested)
            {
                SdkLog.Write(LogLevel.Info, $"The message stream broke: {error.Message}");
                pause = pause * 2 < LongestPause ? pause * 2 : LongestPause;
            }
            catch (Exception)
            {
                // However stopping tore the stream down, that is its end.
            }

            firstDialEnded.TrySetResult();
            await Task.Delay(pause, stopping.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private async Task ListenAsync()
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
        silence.CancelAfter(LongestSilence);
        using var response = await server.OpenAsync(new Uri(origin, "messages"), silence.Token);
        var stream = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token);
        await foreach (var item in SseParser.Create(stream).EnumerateAsync(silence.Token))
        {
            silence.CancelAfter(LongestSilence);
            if (item.EventType == SseParser.EventTypeDefault)
            {
                Deliver(item.Data);
            }
            else
            {
                // The first sign of life follows whatever was waiting for this player.
                firstDialEnded.TrySetResult();
            }
        }
    }

    private void Deliver(string json)
    {
        if (JsonSerializer.Deserialize<Message>(json, JsonSerializerOptions.Web) is { } message
            && wantedTypes.ContainsKey(message.Type))
        {
            events.Post(
                EventType.DirectMessageReceived,
                memory => new DirectMessageReceived(
                    message.Sender, message.Receiver, message.Type, memory.Text(message.Data)));
        }
    }

    private sealed record Message(long Sender, long Receiver, long Type, string? Data);
}
