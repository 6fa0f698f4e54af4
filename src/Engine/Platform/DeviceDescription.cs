using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>What the host knows of the machine; each value defaults to that of the real one.</summary>
public sealed record DeviceDescription
{
    public DevicePlatform Platform { get; init; } =
        OperatingSystem.IsWindows() ? DevicePlatform.Windows
        : OperatingSystem.IsMacOS() ? DevicePlatform.MacOS
        : OperatingSystem.IsLinux() ? DevicePlatform.Linux
        : DevicePlatform.Other;

    public string SystemDescription { get; init; } = RuntimeInformation.OSDescription;

    /// <summary>The user's language as two lower-case letters.</summary>
    public string Language { get; init; } = LanguageOfEnvironment();

    // The game runs with invariant globalization, so the current culture says nothing about the user.
    private static string LanguageOfEnvironment() =>
        Array.ConvertAll(["LC_ALL", "LC_MESSAGES", "LANG"], Environment.GetEnvironmentVariable)
            .FirstOrDefault(locale => !string.IsNullOrEmpty(locale))
            is [>= 'a' and <= 'z', >= 'a' and <= 'z', ..] name ? name[..2] : "en";
}
