using System.Threading.Channels;

namespace Orvel.Server;

/// <summary>Hands messages to the players who are listening. Nothing is kept for those who are not.</summary>
internal sealed class DirectMessages(Store store, int listenersPerPlayer)
{
    private readonly Dictionary<long, List<ChannelWriter<DirectMessage>>> listeners = [];
    private readonly Lock gate = new();

    /// <returns>Whether the player had room for one more listener.</returns>
    public bool TryListen(long player, ChannelWriter<DirectMessage> inbox)
    {
        lock (gate)
        {
            var others = listeners.GetValueOrDefault(player) ?? [];
            if (others.Count >= listenersPerPlayer)
            {
                return false;
            }

            listeners[player] = [.. others, inbox];
            return true;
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
