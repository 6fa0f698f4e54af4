using System.Collections.Concurrent;

namespace Orvel.Server;

/// <summary>
/// Named lists that hold each player's latest score. The writer keeps in memory the places of the lists it has read,
/// in step with every score since, so that the many who look at a list cost it no query.
/// </summary>
internal sealed class TopLists(Database db, int listsPerPlayer)
{
    private const int Places = 50;

    // For the writer: the first places of a list, all of them if it has fewer. Each is replaced, never changed.
    private readonly Dictionary<string, List<TopListItemDto>> known = [];

    // The lists whose places changed in memory since they were last published, and those last committed.
    private readonly HashSet<string> changed = [];
    private readonly ConcurrentDictionary<string, List<TopListItemDto>> published = [];

    public TopListDto Get(string list)
    {
        Params.RequireName(list);
        if (db.Writes && known.TryGetValue(list, out var places))
        {
            return new TopListDto(list, places);
        }

        places = db.All(
            $"SELECT player, name, score FROM scores WHERE list = {list} ORDER BY score DESC, player LIMIT {Places}",
            row => new TopListItemDto(row.GetInt64(0), row.GetString(1), row.GetInt64(2)));
        // Only a list that someone stands in is kept, so that asking for others fills no memory.
        if (db.Writes && places.Count > 0)
        {
            Know(list, places);
        }

        return new TopListDto(list, places);
    }

    /// <returns>The list as last committed, if memory holds it.</returns>
    public TopListDto? Published(string list)
    {
        Params.RequireName(list);
        return published.TryGetValue(list, out var places) ? new TopListDto(list, places) : null;
    }

    /// <summary>For the writer, once it has committed: lets the places committed be seen without it.</summary>
    public void Publish()
    {
        foreach (var list in changed)
        {
            if (known.TryGetValue(list, out var places))
            {
                published[list] = places;
            }
            else
            {
                published.TryRemove(list, out _);
            }
        }

        changed.Clear();
    }

    public long? ScoreOf(long player, string list) =>
        db.Number($"SELECT score FROM scores WHERE list = {list} AND player = {player}");

    public void Save(long player, string list, string name, long score)
    {
        Params.RequireName(list);
        Params.RequireName(name);
        if (db.Number($"SELECT count(*) FROM scores WHERE player = {player} AND list <> {list}") >= listsPerPlayer)
        {
            throw RpcException.Refused($"A player stands in at most {listsPerPlayer} top lists");
        }

        db.Execute($"REPLACE INTO scores VALUES ({list}, {player}, {name}, {score})");
        if (known.TryGetValue(list, out var places))
        {
            Know(list, Placed(places, new TopListItemDto(player, name, score)));
        }
    }

    public void Leave(long player, string list)
    {
        Params.RequireName(list);
        db.Execute($"DELETE FROM scores WHERE list = {list} AND player = {player}");
        if (known.TryGetValue(list, out var places) && places.Exists(place => place.CoreUserId == player))
        {
            // Whoever comes next after a full list is not known.
            var others = places.FindAll(place => place.CoreUserId != player);
            Know(list, places.Count < Places && others.Count > 0 ? others : null);
        }
    }

    /// <returns>The places with the player's new score, or none where who comes next is not known.</returns>
    private static List<TopListItemDto>? Placed(List<TopListItemDto> places, TopListItemDto score)
    {
        var others = places.FindAll(place => place.CoreUserId != score.CoreUserId);
        var rank = others.FindIndex(place =>
            place.Score < score.Score || (place.Score == score.Score && place.CoreUserId > score.CoreUserId));
        var whole = places.Count < Places;
        if (rank < 0)
        {
            // Below every known place: last of a whole list, outside a full one, unknown if it left a place free.
            return whole ? [.. others, score] : others.Count == places.Count ? places : null;
        }

        others.Insert(rank, score);
        return others.Count > Places ? others.GetRange(0, Places) : others;
    }

    /// <param name="places">None to forget the list, which is then read again.</param>
    private void Know(string list, List<TopListItemDto>? places)
    {
        var before = known.GetValueOrDefault(list);
        changed.Add(list);
        if (places is null)
        {
            known.Remove(list);
        }
        else
        {
            known[list] = places;
        }

        // Rolled back, the list is as it was before this.
        db.OnUndo(() =>
        {
            if (before is null)
            {
                known.Remove(list);
            }
            else
            {
                known[list] = before;
            }
        });
    }
}
