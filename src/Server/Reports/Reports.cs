namespace Orvel.Server;

/// <summary>
/// The latest tracking events and crash reports, kept as they came for the developers to query. The oldest go first,
/// those of a player who sends too many before anyone else's.
/// </summary>
internal sealed class Reports(Database db, ServerLimits limits)
{
    public void AddEvent(Caller caller, string json)
    {
        db.Execute($"INSERT INTO tracking_events VALUES (NULL, {caller.Id}, {caller.Now}, {json})");
        db.Execute($"DELETE FROM tracking_events WHERE id <= last_insert_rowid() - {limits.Events}");
        db.Execute($"""
            DELETE FROM tracking_events WHERE player = {caller.Id} AND id <= (
                SELECT id FROM tracking_events WHERE player = {caller.Id}
                ORDER BY id DESC LIMIT 1 OFFSET {limits.EventsPerPlayer})
            """);
    }

    public void AddCrash(Caller caller, string json)
    {
        db.Execute($"INSERT INTO crash_reports VALUES (NULL, {caller.Id}, {caller.Now}, {json})");
        db.Execute($"DELETE FROM crash_reports WHERE id <= last_insert_rowid() - {limits.Crashes}");
        db.Execute($"""
            DELETE FROM crash_reports WHERE player = {caller.Id} AND id <= (
                SELECT id FROM crash_reports WHERE player = {caller.Id}
                ORDER BY id DESC LIMIT 1 OFFSET {limits.CrashesPerPlayer})
            """);
    }
}
