using System.Security.Cryptography;
using System.Text;

namespace Orvel.Server;

/// <summary>Players and their sessions. Secrets and keys are long and random, so a plain hash is enough.</summary>
internal sealed class Accounts(Database db)
{
    /// <summary>The ids below this one belong to the house.</summary>
    public const long FirstPlayerId = 1001;

    private const int SessionsPerPlayer = 8;

    /// <summary>Opens a session for whoever holds this secret, who becomes a player if it is new.</summary>
    public (long PlayerId, string SessionKey) SignIn(string installSecret)
    {
        var secretHash = Hash(installSecret);
        var player = db.Number($"SELECT id FROM players WHERE secret_hash = {secretHash}") ?? Register(secretHash);
        var key = RandomNumberGenerator.GetHexString(64, lowercase: true);
        db.Execute($"INSERT INTO sessions (key_hash, player) VALUES ({Hash(key)}, {player})");
        db.Execute($"""
            DELETE FROM sessions WHERE id IN (
                SELECT id FROM sessions WHERE player = {player} ORDER BY id DESC LIMIT -1 OFFSET {SessionsPerPlayer})
            """);
        return (player, key);
    }

    public long? HolderOf(string sessionKey) =>
        db.Number($"SELECT player FROM sessions WHERE key_hash = {Hash(sessionKey)}");

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private long Register(byte[] secretHash)
    {
        var player = db.Number($"SELECT max(id) + 1 FROM players") ?? FirstPlayerId;
        db.Execute($"INSERT INTO players (id, secret_hash) VALUES ({player}, {secretHash})");
        return player;
    }
}
