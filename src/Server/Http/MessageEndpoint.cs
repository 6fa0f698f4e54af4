using System.Threading.Channels;

namespace Orvel.Server;

/// <summary>A player's direct messages as server-sent events.</summary>
internal sealed class MessageEndpoint(World world, CancellationToken serverStopping)
{
    private const string SignOfLife = "event: ping\ndata: {}\n\n";

    // Messages only tell the game to fetch, so a reader that falls this far behind loses nothing by missing some.
    private const int MostUnread = 16;

    // Real time, whatever the world's clock does: it keeps the connection alive.
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(15);

    public async Task StreamAsync(HttpContext context, long player)
    {
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, serverStopping);
        var inbox = Channel.CreateBounded<DirectMessage>(MostUnread);
        if (!world.Messages.TryListen(player, inbox.Writer))
        {
            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            return;
        }

        try
        {
            context.Response.ContentType = "text/event-stream";
            context.Response.Headers.CacheControl = "no-cache";
            if (await world.ReadAsync(_ => world.Robberies.HasNewsFor(player)))
            {
                await context.Response.WriteAsync(Format(DirectMessage.FetchRobberyStatus(player)), ending.Token);
            }

            for (var text = SignOfLife; !ending.IsCancellationRequested; text = await NextAsync(inbox, ending.Token))
            {
                await context.Response.WriteAsync(text, ending.Token);
            }
        }
        catch (OperationCanceledException) when (ending.IsCancellationRequested)
        {
            // The player left, or the server is stopping.
        }
        finally
        {
            world.Messages.StopListening(player, inbox.Writer);
        }
    }

    private static string Format(DirectMessage message) => $"data: {WireJson.Write(message)}\n\n";

    private static async Task<string> NextAsync(ChannelReader<DirectMessage> inbox, CancellationToken ending)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(ending);
        silence.CancelAfter(LongestSilence);
        Task arrival = inbox.WaitToReadAsync(silence.Token).AsTask();
        await arrival.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return inbox.TryRead(out var message) ? Format(message) : SignOfLife;
    }
}
