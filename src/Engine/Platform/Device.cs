namespace Orvel.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    private const string IdentifierKey = "DeviceIdentifier";

    public static DevicePlatform Platform => Runtime.Current.Host.Device.Platform;

    /// <summary>The operating system's name and version, as it describes itself.</summary>
    public static string SystemDescription => Runtime.Current.Host.Device.SystemDescription;

    /// <summary>The user's language as two lower-case letters.</summary>
    public static string Language => Runtime.Current.Host.Device.Language;

    /// <summary>The system's API level; a desktop has none, and gives its major version.</summary>
    public static int ApiLevel => Environment.OSVersion.Version.Major;

    /// <summary>Made at random on first use and then kept, so it tells nothing about the hardware.</summary>
    public static string Identifier
    {
        get
        {
            if (Preferences.Get(IdentifierKey) is not { Length: > 0 } identifier)
            {
                identifier = Guid.NewGuid().ToString("N");
                Preferences.Set(IdentifierKey, identifier);
            }

            return identifier;
        }
    }
}
