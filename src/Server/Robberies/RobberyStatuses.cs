using System.Collections.Concurrent;

namespace Orvel.Server;

/// <summary>
/// The robbery status last answered to each player, kept until something it is made of changes, so that a player who
/// asks again is answered without the writer. A status is made only of the player's own crews lying in wait, their
/// outcomes and the attempts on their trains; whoever changes one of those forgets the player's status at once, and
/// a status the writer has just worked out is seen by others only once what it was worked out from is committed.
/// </summary>
internal sealed class RobberyStatuses(Database db)
{
    private readonly ConcurrentDictionary<long, RobberyStatusDto> published = [];

    // For the writer: what it worked out since its last commit.
    private readonly Dictionary<long, RobberyStatusDto> learnt = [];

    /// <returns>The player's status as last committed, if it is kept; for anyone, at any time.</returns>
    public RobberyStatusDto? Published(long player) => published.GetValueOrDefault(player);

    /// <returns>The player's status as the running job sees it, if the writer keeps it.</returns>
    public RobberyStatusDto? Known(long player) =>
        db.Writes ? learnt.GetValueOrDefault(player) ?? published.GetValueOrDefault(player) : null;

    /// <summary>Keeps the status that the writer worked out, unless what it was worked out from is undone.</summary>
    public void Learn(long player, RobberyStatusDto status)
    {
        if (db.Writes)
        {
            learnt[player] = status;
            db.OnUndo(() => learnt.Remove(player));
        }
    }

    /// <summary>What the player's status is made of is changing.</summary>
    public void Forget(long player)
    {
        learnt.Remove(player);
        published.TryRemove(player, out _);
    }

    /// <summary>For the writer, once it has committed: what it worked out may be seen.</summary>
    public void Publish()
    {
        foreach (var (player, status) in learnt)
        {
            published[player] = status;
        }

        learnt.Clear();
    }
}
