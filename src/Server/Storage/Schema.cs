namespace Orvel.Server;

/// <summary>The database's tables. Times are milliseconds since 1970; a leg names its lower city id first.</summary>
internal static class Schema
{
    public const string Script = """
        -- A commit reaches the operating system before it is acknowledged, so it outlives the process. The log lets
        -- reads go on beside a write.
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA temp_store = MEMORY;

        BEGIN;

        CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY, secret_hash BLOB NOT NULL UNIQUE);

        CREATE TABLE IF NOT EXISTS sessions (
            id INTEGER PRIMARY KEY, key_hash BLOB NOT NULL UNIQUE, player INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS sessions_by_player ON sessions (player);

        CREATE TABLE IF NOT EXISTS scores (
            list TEXT, player INTEGER, name TEXT NOT NULL, score INTEGER NOT NULL,
            PRIMARY KEY (list, player)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS scores_by_rank ON scores (list, score DESC, player, name);
        CREATE INDEX IF NOT EXISTS scores_by_player ON scores (player);

        CREATE TABLE IF NOT EXISTS trains (
            player INTEGER, region INTEGER, train INTEGER, json TEXT NOT NULL, PRIMARY KEY (player, region, train));

        -- The legs that trains will run with cargo aboard.
        CREATE TABLE IF NOT EXISTS passages (
            player INTEGER, region INTEGER, train INTEGER, step INTEGER,
            low_city INTEGER NOT NULL, high_city INTEGER NOT NULL,
            meets_at INTEGER NOT NULL, arrives_at INTEGER NOT NULL,
            PRIMARY KEY (player, region, train, step)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS passages_by_leg ON passages (region, low_city, high_city, arrives_at, meets_at);

        -- due_at is never later than the ambush's next meeting, but may be earlier: trains change their plans.
        CREATE TABLE IF NOT EXISTS ambushes (
            player INTEGER, crew INTEGER, region INTEGER NOT NULL,
            low_city INTEGER NOT NULL, high_city INTEGER NOT NULL,
            placed_at INTEGER NOT NULL, house_train_at INTEGER, due_at INTEGER, json TEXT NOT NULL,
            PRIMARY KEY (player, crew));
        CREATE INDEX IF NOT EXISTS ambushes_by_leg ON ambushes (region, low_city, high_city);
        CREATE INDEX IF NOT EXISTS ambushes_by_due ON ambushes (due_at, placed_at) WHERE due_at IS NOT NULL;

        CREATE TABLE IF NOT EXISTS crew_results (
            id INTEGER PRIMARY KEY, player INTEGER NOT NULL, crew INTEGER NOT NULL,
            confirmed INTEGER NOT NULL DEFAULT 0, json TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS crew_results_by_crew ON crew_results (player, crew);

        CREATE TABLE IF NOT EXISTS attempts (
            id INTEGER PRIMARY KEY, player INTEGER NOT NULL,
            reported INTEGER NOT NULL DEFAULT 0, noted INTEGER NOT NULL DEFAULT 0, json TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS attempts_by_player ON attempts (player);

        CREATE TABLE IF NOT EXISTS cargo_values (
            region INTEGER, low_city INTEGER, high_city INTEGER, value REAL NOT NULL,
            PRIMARY KEY (region, low_city, high_city)) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS tracking_events (
            id INTEGER PRIMARY KEY, player INTEGER NOT NULL, received_at INTEGER NOT NULL, json TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS tracking_events_by_player ON tracking_events (player);

        CREATE TABLE IF NOT EXISTS crash_reports (
            id INTEGER PRIMARY KEY, player INTEGER NOT NULL, received_at INTEGER NOT NULL, json TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS crash_reports_by_player ON crash_reports (player);

        COMMIT;
        """;
}
