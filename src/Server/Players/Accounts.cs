using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Orvel.Server;

/// <summary>
/// Players and their sessions. Secrets and keys are long and random, so a plain hash is enough. The sessions are also
/// kept in memory, in step with what is committed, so that a key is checked without waiting for the database.
/// </summary>
internal sealed class Accounts(Store store)
{
    /// <summary>The ids below this one belong to the house.</summary>
    public const long FirstPlayerId = 1001;

    private const int SessionsPerPlayer = 8;

    // By the key's hash: the time a look-up takes tells nothing of a key that anyone holds.
    private readonly ConcurrentDictionary<string, long> holders = [];

    private Database Db => store.Database;

    /// <summary>Reads the sessions into memory, before any key is checked.</summary>
    public void Load()
    {
        foreach (var (keyHash, player) in Db.All($"SELECT key_hash, player FROM sessions", row =>
            (Convert.ToHexString((byte[])row.GetValue(0)), row.GetInt64(1))))
        {
            holders[keyHash] = player;
        }
    }

    /// <summary>Opens a session for whoever holds this secret, who becomes a player if it is new.</summary>
    public (long PlayerId, string SessionKey) SignIn(string installSecret)
    {
        var secretHash = Hash(installSecret);
        var player = Db.Number($"SELECT id FROM players WHERE secret_hash = {secretHash}") ?? Register(secretHash);
        var key = RandomNumberGenerator.GetHexString(64, lowercase: true);
        var keyHash = Hash(key);
        Db.Execute($"INSERT INTO sessions (key_hash, player) VALUES ({keyHash}, {player})");
        var ended = Db.All(
            $"""
            DELETE FROM sessions WHERE id IN (
                SELECT id FROM sessions WHERE player = {player} ORDER BY id DESC LIMIT -1 OFFSET {SessionsPerPlayer})
            RETURNING key_hash
            """,
            row => Convert.ToHexString((byte[])row.GetValue(0)));
        store.AfterCommit(() =>
        {
            holders[Convert.ToHexString(keyHash)] = player;
            ended.ForEach(endedKey => holders.TryRemove(endedKey, out _));
        });
        return (player, key);
    }

    public long? HolderOf(string sessionKey) =>
        holders.TryGetValue(Convert.ToHexString(Hash(sessionKey)), out var player) ? player : null;

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private long Register(byte[] secretHash)
    {
        var player = Db.Number($"SELECT max(id) + 1 FROM players") ?? FirstPlayerId;
        Db.Execute($"INSERT INTO players (id, secret_hash) VALUES ({player}, {secretHash})");
        return player;
    }
}
