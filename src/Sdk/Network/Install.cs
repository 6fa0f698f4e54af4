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

    public static Install Load(string dataFolder)
    {
        var path = Path.Join(dataFolder, FileName);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: SecretLength } stored)
        {
            return new Install(stored);
        }

        var secret = RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
        Directory.CreateDirectory(dataFolder);
        File.Delete(path);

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
}
