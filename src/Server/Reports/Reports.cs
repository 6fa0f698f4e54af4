using System.Runtime.CompilerServices;

namespace Orvel.Server;

/// <summary>
/// The latest tracking events and crash reports, kept as they came for the developers to query. The oldest go first,
/// those of a player who sends too many before anyone else's.
/// </summary>
internal sealed class Reports(Database db, ServerLimits limits)
{
    private readonly Shelf events = new("tracking_events", limits.EventsPerPlayer, limits.Events);
    private readonly Shelf crashes = new("crash_reports", limits.CrashesPerPlayer, limits.Crashes);

    public void AddEvent(Caller caller, string json) => Add(events, caller, json);

    public void AddCrash(Caller caller, string json) => Add(crashes, caller, json);

    private void Add(Shelf shelf, Caller caller, string json)
    {
        var id = db.Number(shelf.Sql(
            "INSERT INTO {table} VALUES (NULL, {0}, {1}, {2}) RETURNING id", caller.Id, caller.Now, json)) ?? 0;
        db.Execute(shelf.Sql("DELETE FROM {table} WHERE id <= {0}", id - shelf.InAll));
        if (id % shelf.PruningPeriod == 0)
        {
            db.Execute(shelf.Sql(
                """
                DELETE FROM {table} WHERE player = {0} AND id <= (
                    SELECT id FROM {table} WHERE player = {0} ORDER BY id DESC LIMIT 1 OFFSET {1})
                """,
                caller.Id,
                shelf.PerPlayer));
        }
    }

    /// <summary>One table of reports, and how many it keeps.</summary>
    private sealed record Shelf(string Table, int PerPlayer, int InAll)
    {
        // Finding a player's oldest means walking past all that they keep, so it is done only once in a while, and a
        // player may keep a sixty-fourth more for that while.
        public long PruningPeriod { get; } = Math.Max(1, PerPlayer / 64);

        /// <summary>A statement on this table, whose holes are still parameters.</summary>
        public FormattableString Sql(string format, params object?[] arguments) =>
            FormattableStringFactory.Create(format.Replace("{table}", Table, StringComparison.Ordinal), arguments);
    }
}
