using System.Security.Cryptography;
using System.Text;

namespace Orvel.Sdk;

/// <summary>This installation's identity: the random secret that it signs in with, and a public id.</summary>
internal sealed class Install
{
    public const string FileName = "install-secret";

    private const int SecretLength = 64;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private Install(string secret)
    {
        Secret = secret;
        Id = new Guid(SHA256.HashData(Encoding.UTF8.GetBytes($"install-id:{secret}")).AsSpan(0, 16)).ToString();
    }

    public string Secret { get; }

    /// <summary>Stable, and safe to show: the secret cannot be worked out from it.</summary>
    public string Id { get; }

    /// <param name="tell">Tells the player, in words, when the stored secret was damaged and a new one made.</param>
    public static Install Load(string dataFolder, Action<string>? tell = null)
    {
        var path = Path.Join(dataFolder, FileName);
        if (File.Exists(path))
        {
            if (File.ReadAllText(path).Trim() is { Length: SecretLength } stored && stored.All(char.IsAsciiHexDigit))
            {
                return new Install(stored);
            }

            // Whoever holds the old secret is the old player, so it is kept for the player to mend or put back.
            var aside = SetAside(path);
            tell?.Invoke(
                "This game's identity file was damaged, so the game now plays under a new identity: the scores and "
                + "robberies of the old one do not reach it.\n\n"
                + $"The damaged file is kept in:\n{aside}\n\n"
                + "If you have a whole copy of it, put that in its place while the game is closed.");
        }

        var secret = RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
        Directory.CreateDirectory(dataFolder);

        // On Windows the user's data folder is private already, and the file inherits that.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        using var file = new FileStream(path, options);
        file.Write(Encoding.ASCII.GetBytes(secret));
        file.Flush(flushToDisk: true);
        return new Install(secret);
    }

    private static string SetAside(string path)
    {
        var stamp = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        var aside = stamp;
        for (var tries = 2; File.Exists(aside); tries++)
        {
            aside = $"{stamp}-{tries}";
        }

        File.Move(path, aside);
        return aside;
    }
}
