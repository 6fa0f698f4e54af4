namespace Orvel.Server;

/// <summary>
/// The players' published trains, and an index of the legs on which they can be ambushed. The writer keeps in memory
/// what each train that it saved carries over to its next publication, so that a train published again is not read.
/// </summary>
internal sealed class Trains(Database db, Ambushes ambushes)
{
    private readonly Dictionary<(long Player, int Region, int Train), TrackedTrain.Past> pasts = [];

    public TrackedTrain? Find(long player, int region, int trainId) => db.First(
        $"""
        SELECT json, player, region, train FROM trains
        WHERE player = {player} AND region = {region} AND train = {trainId}
        """,
        row => WireJson.Read<TrackedTrain>(row.GetString(0)));

    /// <returns>What the train's last publication carries over, if it was published and can be read.</returns>
    public TrackedTrain.Past? PastOf(long player, int region, int trainId) =>
        db.Writes && pasts.TryGetValue((player, region, trainId), out var past)
            ? past
            : Find(player, region, trainId)?.History;

    /// <param name="most">How many to read at most; a database may hold more from before the limit.</param>
    public List<TrainDto> Of(long player, int most) => db.All(
        $"SELECT json, player, region, train FROM trains WHERE player = {player} ORDER BY region, train LIMIT {most}",
        row => WireJson.Read<TrackedTrain>(row.GetString(0)).Train);

    /// <summary>The player's trains but this one, which can be counted even if it cannot be read.</summary>
    public long CountOthers(long player, int region, int trainId) => db.Number($"""
        SELECT count(*) FROM trains WHERE player = {player} AND NOT (region = {region} AND train = {trainId})
        """) ?? 0;

    public void Save(TrackedTrain tracked)
    {
        var (player, region, train) = (tracked.Train.OwnerCoreUserId, tracked.Region, tracked.Train.Id);
        db.Execute($"REPLACE INTO trains VALUES ({player}, {region}, {train}, {WireJson.Write(tracked)})");
        db.Execute($"DELETE FROM passages WHERE player = {player} AND region = {region} AND train = {train}");
        var firstMeetings = new Dictionary<Leg, long>();
        foreach (var (step, route) in tracked.OpenToAmbush())
        {
            var leg = Leg.Of(region, route);
            var meetsAt = Math.Max(TrackedTrain.MidpointOf(route), tracked.PublishedAt);
            db.Execute($"""
                INSERT INTO passages VALUES ({player}, {region}, {train}, {step},
                    {leg.LowCity}, {leg.HighCity}, {meetsAt}, {route.TargetCityArrivalTime})
                """);
            firstMeetings[leg] = Math.Min(meetsAt, firstMeetings.GetValueOrDefault(leg, long.MaxValue));
        }

        // A train that runs a leg again and again need alert its crews only of the first time.
        foreach (var (leg, meetsAt) in firstMeetings)
        {
            ambushes.Alert(leg, player, meetsAt);
        }

        var key = (player, region, train);
        var before = pasts.GetValueOrDefault(key);
        pasts[key] = tracked.History;
        db.OnUndo(() =>
        {
            if (before is null)
            {
                pasts.Remove(key);
            }
            else
            {
                pasts[key] = before;
            }
        });
    }

    /// <summary>Keeps a train that cannot be read out of the way of ambushes, until its owner publishes it again.</summary>
    public void SetAside(long player, int region, int trainId)
    {
        db.Execute($"DELETE FROM passages WHERE player = {player} AND region = {region} AND train = {trainId}");

        // As it was found: its owner's next publication begins afresh.
        pasts.Remove((player, region, trainId));
    }

    /// <summary>The next loaded train of another player that is on the ambush's leg, or will be.</summary>
    public Meeting? NextMeeting(Ambush ambush)
    {
        var leg = ambush.Leg;
        return db.First(
            $"""
            SELECT max(meets_at, {ambush.PlacedAt}), player, train, step FROM passages
            WHERE region = {leg.Region} AND low_city = {leg.LowCity} AND high_city = {leg.HighCity}
                AND arrives_at > {ambush.PlacedAt} AND player <> {ambush.Robber.CoreUserId}
            ORDER BY meets_at LIMIT 1
            """,
            row => new Meeting(row.GetInt64(0), row.GetInt64(1), row.GetInt32(2), row.GetInt32(3)));
    }
}
