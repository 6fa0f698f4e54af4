namespace Orvel.Server;

/// <summary>
/// The attempts on the players' trains. A status has room for one and the game's acknowledgement names none, so they
/// are reported oldest first and only one that was reported can be acknowledged.
/// </summary>
internal sealed class TycoonAttempts(Database db, RobberyStatuses statuses)
{
    public void Add(long player, TycoonStatusDto attempt)
    {
        statuses.Forget(player);
        db.Execute($"DELETE FROM attempts WHERE player = {player} AND noted");
        db.Execute($"INSERT INTO attempts (player, json) VALUES ({player}, {WireJson.Write(attempt)})");
    }

    /// <summary>The oldest attempt that the game has not noted, or else the latest.</summary>
    public TycoonStatusDto? Report(long player)
    {
        if (OldestUnnoted(player) is not { } id)
        {
            return db.First(
                $"SELECT json, id FROM attempts WHERE player = {player} ORDER BY id DESC LIMIT 1",
                row => WireJson.Read<TycoonStatusDto>(row.GetString(0)) with { UpdatedOnClient = true });
        }

        // Asked first, so that a status already reported is only read. Marking it changes nothing that is answered.
        if (db.Number($"SELECT 1 FROM attempts WHERE id = {id} AND NOT reported") is not null)
        {
            db.Execute($"UPDATE attempts SET reported = 1 WHERE id = {id}");
        }

        return db.First(
            $"SELECT json, id FROM attempts WHERE id = {id}", row => WireJson.Read<TycoonStatusDto>(row.GetString(0)));
    }

    public bool HasUnnoted(long player) => OldestUnnoted(player) is not null;

    /// <returns>Whether there was an attempt to note.</returns>
    public bool NoteReported(long player)
    {
        statuses.Forget(player);
        return db.Execute($"UPDATE attempts SET noted = 1 WHERE player = {player} AND reported AND NOT noted") > 0;
    }

    public void Forget(long player)
    {
        statuses.Forget(player);
        db.Execute($"DELETE FROM attempts WHERE player = {player}");
    }

    private long? OldestUnnoted(long player) =>
        db.Number($"SELECT min(id) FROM attempts WHERE player = {player} AND NOT noted");
}
