namespace Orvel.Server;

/// <summary>
/// The outcomes of the players' ambushes. The game may send a crew out again before its loot is collected, so an
/// outcome is kept until it is confirmed, and outcomes are reported oldest first.
/// </summary>
internal sealed class CrewResults(Database db, RobberyStatuses statuses)
{
    public void Add(long player, BanditCrewStatusDto result)
    {
        var (crew, json) = (result.BanditCrewId, WireJson.Write(result));
        statuses.Forget(player);
        db.Execute($"DELETE FROM crew_results WHERE player = {player} AND crew = {crew} AND confirmed");
        db.Execute($"INSERT INTO crew_results (player, crew, json) VALUES ({player}, {crew}, {json})");
    }

    /// <summary>By crew, the oldest outcome that is not confirmed, or else the latest.</summary>
    public Dictionary<int, BanditCrewStatusDto> ToReport(long player) => db.All(
            $"SELECT json, confirmed, id, crew FROM crew_results WHERE player = {player} ORDER BY id",
            row => (Crew: row.GetInt32(3), Result: ReadResult(row)))
        .GroupBy(entry => entry.Crew, entry => entry.Result)
        .ToDictionary(crew => crew.Key, crew => crew.FirstOrDefault(result => !result.UpdatedOnClient) ?? crew.Last());

    public bool IsRecovering(Caller caller, int crew) =>
        Of(caller.Id, crew) is [.., var latest]
        && caller.Now < latest.LastRobberyTimestamp + (latest.RecoveryTimeInMin * 60_000L);

    public bool HasUnconfirmed(long player) =>
        db.Number($"SELECT 1 FROM crew_results WHERE player = {player} AND NOT confirmed") is not null;

    public void ConfirmOldest(long player, int crew)
    {
        statuses.Forget(player);
        db.Execute($"""
            UPDATE crew_results SET confirmed = 1
            WHERE id = (SELECT min(id) FROM crew_results WHERE player = {player} AND crew = {crew} AND NOT confirmed)
            """);
    }

    public void Forget(long player)
    {
        statuses.Forget(player);
        db.Execute($"DELETE FROM crew_results WHERE player = {player}");
    }

    private List<BanditCrewStatusDto> Of(long player, int crew) => db.All(
        $"SELECT json, confirmed, id FROM crew_results WHERE player = {player} AND crew = {crew} ORDER BY id",
        ReadResult);

    private static BanditCrewStatusDto ReadResult(Row row) =>
        WireJson.Read<BanditCrewStatusDto>(row.GetString(0)) with { UpdatedOnClient = row.GetBoolean(1) };
}
