using System.Threading.Channels;

namespace Orvel.Server;

/// <summary>Hands messages to the players who are listening. Nothing is kept for those who are not.</summary>
internal sealed class DirectMessages(Store store)
{
    private readonly Dictionary<long, List<ChannelWriter<DirectMessage>>> listeners = [];
    private readonly Lock gate = new();

    public void Listen(long player, ChannelWriter<DirectMessage> inbox)
    {
        lock (gate)
        {
            listeners[player] = [.. listeners.GetValueOrDefault(player) ?? [], inbox];
        }
    }

    public void StopListening(long player, ChannelWriter<DirectMessage> inbox)
    {
        lock (gate)
        {
            if (listeners[player].Remove(inbox) && listeners[player].Count == 0)
            {
                listeners.Remove(player);
            }
        }
    }

    /// <summary>The message leaves once what it tells of is committed.</summary>
    public void Send(DirectMessage message) => store.AfterCommit(() =>
    {
        lock (gate)
        {
            listeners.GetValueOrDefault(message.Receiver)?.ForEach(inbox => inbox.TryWrite(message));
        }
    });
}
