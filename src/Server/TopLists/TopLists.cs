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
        if (db.Writes)
        {
            Know(list, places);
        }

        return new TopListDto(list, places);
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
            Know(list, places.Count < Places ? places.FindAll(place => place.CoreUserId != player) : null);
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
