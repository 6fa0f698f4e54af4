namespace Orvel.Server;

/// <summary>The crews lying in wait, each with the time at which it must be looked at next.</summary>
internal sealed class Ambushes(Database db, RobberyStatuses statuses)
{
    // For the writer: no ambush is due before this, unless work was undone since. Every change that may bring one
    // forward lowers it, so that most calls need not look.
    private (int Undos, long Time)? noneDueBefore;

    public long? NextDue => db.Number($"SELECT min(due_at) FROM ambushes WHERE due_at IS NOT NULL");

    /// <summary>For the writer: the earliest that an ambush may be due, if one may ever be.</summary>
    public long? EarliestDue => Bound(Known ?? Look());

    /// <summary>For the writer: whether an ambush is due by then. It looks only where a change may have made one.</summary>
    public bool AnyDueBy(long time) => (Known ?? long.MinValue) <= time && Look() <= time;

    public Ambush? Of(long player, int crew) => db.First(
        $"SELECT json, placed_at, house_train_at, player, crew FROM ambushes WHERE player = {player} AND crew = {crew}", Read);

    /// <summary>The player's crews that lie in wait.</summary>
    public List<Ambush> Of(long player) => db.All(
        $"SELECT json, placed_at, house_train_at, player, crew FROM ambushes WHERE player = {player}", Read);

    public List<Ambush> In(int region) => db.All(
        $"SELECT json, placed_at, house_train_at, player, crew FROM ambushes WHERE region = {region} ORDER BY placed_at", Read);

    /// <summary>Of the ambushes due at that time, the one that has waited longest; none if none can be read.</summary>
    public Ambush? FirstDueAt(long time) => db.First(
        $"""
        SELECT json, placed_at, house_train_at, player, crew FROM ambushes WHERE due_at = {time} ORDER BY placed_at
        """,
        Read);

    /// <summary>Lets the ambushes due at that time, none of which can be read, wait for the next train instead.</summary>
    public void SetAsideDueAt(long time) => db.Execute($"UPDATE ambushes SET due_at = NULL WHERE due_at = {time}");

    public void Place(Ambush ambush)
    {
        var (robber, leg) = (ambush.Robber, ambush.Leg);
        BringForward(ambush.PlacedAt);
        statuses.Forget(robber.CoreUserId);
        db.Execute($"""
            REPLACE INTO ambushes (player, crew, region, low_city, high_city, placed_at, house_train_at, due_at, json)
            VALUES ({robber.CoreUserId}, {robber.BanditCrewId}, {leg.Region}, {leg.LowCity}, {leg.HighCity},
                {ambush.PlacedAt}, {ambush.HouseTrainAt}, {ambush.PlacedAt}, {WireJson.Write(robber)})
            """);
    }

    public void Postpone(RobberDto robber, long? due)
    {
        BringForward(due);
        db.Execute(
            $"UPDATE ambushes SET due_at = {due} WHERE player = {robber.CoreUserId} AND crew = {robber.BanditCrewId}");
    }

    /// <summary>Tells the other players' crews on a leg that a loaded train is coming.</summary>
    public void Alert(Leg leg, long trainOwner, long time)
    {
        var alerted = db.Execute($"""
            UPDATE ambushes SET due_at = {time}
            WHERE region = {leg.Region} AND low_city = {leg.LowCity} AND high_city = {leg.HighCity}
                AND player <> {trainOwner} AND (due_at IS NULL OR due_at > {time})
            """);
        if (alerted > 0)
        {
            BringForward(time);
        }
    }

    public void Lift(RobberDto robber)
    {
        statuses.Forget(robber.CoreUserId);
        db.Execute($"DELETE FROM ambushes WHERE player = {robber.CoreUserId} AND crew = {robber.BanditCrewId}");
    }

    public void LiftAll(long player)
    {
        statuses.Forget(player);
        db.Execute($"DELETE FROM ambushes WHERE player = {player}");
    }

    public void LiftAll(long player, int region)
    {
        statuses.Forget(player);
        db.Execute($"DELETE FROM ambushes WHERE player = {player} AND region = {region}");
    }

    private long? Known => noneDueBefore is { } known && known.Undos == db.Undos ? known.Time : null;

    private static long? Bound(long time) => time == long.MaxValue ? null : time;

    private long Look()
    {
        var time = NextDue ?? long.MaxValue;
        noneDueBefore = (db.Undos, time);
        return time;
    }

    private void BringForward(long? due)
    {
        if (due < noneDueBefore?.Time)
        {
            noneDueBefore = noneDueBefore.Value with { Time = due.Value };
        }
    }

    private static Ambush Read(Row row) =>
        new(WireJson.Read<RobberDto>(row.GetString(0)), row.GetInt64(1), row.IsDBNull(2) ? null : row.GetInt64(2));
}
