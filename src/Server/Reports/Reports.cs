namespace Orvel.Server;

/// <summary>The latest tracking events and crash reports, kept as they came for the developers to query.</summary>
internal sealed class Reports(Database db)
{
    private const int EventsKept = 200_000;
    private const int CrashesKept = 1_000;

    public void AddEvent(Caller caller, string json)
    {
        db.Execute($"INSERT INTO tracking_events VALUES (NULL, {caller.Id}, {caller.Now}, {json})");
        db.Execute($"DELETE FROM tracking_events WHERE id <= last_insert_rowid() - {EventsKept}");
    }

    public void AddCrash(Caller caller, string json)
    {
        db.Execute($"INSERT INTO crash_reports VALUES (NULL, {caller.Id}, {caller.Now}, {json})");
        db.Execute($"DELETE FROM crash_reports WHERE id <= last_insert_rowid() - {CrashesKept}");
    }
}
