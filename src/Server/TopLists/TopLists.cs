namespace Orvel.Server;

/// <summary>Named lists that hold each player's latest score.</summary>
internal sealed class TopLists(Database db, int listsPerPlayer)
{
    private const int Places = 50;

    public TopListDto Get(string list)
    {
        Params.RequireName(list);
        return new TopListDto(list, db.All(
            $"SELECT player, name, score FROM scores WHERE list = {list} ORDER BY score DESC, player LIMIT {Places}",
            row => new TopListItemDto(row.GetInt64(0), row.GetString(1), row.GetInt64(2))));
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
    }

    public void Leave(long player, string list)
    {
        Params.RequireName(list);
        db.Execute($"DELETE FROM scores WHERE list = {list} AND player = {player}");
    }
}
