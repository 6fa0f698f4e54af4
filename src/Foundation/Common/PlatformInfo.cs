using System.Text.RegularExpressions;

namespace Orvel.EngineTools.Common;

/// <summary>Describes the device: its storage folder, its system, the size of its screen and its language.</summary>
public sealed partial class PlatformInfo : DataAsset
{
    private const float inchesToMillimeters = 25.4f;
    private const float FallbackPixelsPerInch = 72;

    /// <summary>The data folder, with a separator at its end.</summary>
    public string StoragePath { get; private set; } = "";

    public OperatingSystem OperatingSystem { get; private set; }

    public Version OperatingSystemVersion { get; private set; } = new(0, 0, 0);

    /// <summary>The screen's size in pixels when the asset was enabled.</summary>
    public Vector2 ViewportResolution { get; private set; }

    public string DeviceUniqueIdentifier => Device.Identifier;

    public float ScreenPixelsPerInch => Screen.Dpi == 0 ? FallbackPixelsPerInch : Screen.Dpi;

    public float ScreenPixelsPerMillimeter => ScreenPixelsPerInch / inchesToMillimeters;

    public float ScreenWidthMillimeters => Screen.Width / ScreenPixelsPerMillimeter;

    public float ScreenHeightMillimeters => Screen.Height / ScreenPixelsPerMillimeter;

    public float ScreenWidthInches => Screen.Width / ScreenPixelsPerInch;

    public float ScreenHeightInches => Screen.Height / ScreenPixelsPerInch;

    public string LanguageCode => Device.Language == "sv" ? "sv" : "en";

    [GeneratedRegex(@"\d+(\.\d+)+")]
    private static partial Regex VersionPattern { get; }

    protected override void OnEnabled()
    {
        var folder = Application.DataFolder;
        StoragePath = folder is [.., '/' or '\\'] ? folder : folder + "/";
        OperatingSystem = Device.Platform switch
        {
            DevicePlatform.Ios => OperatingSystem.Ios,
            DevicePlatform.Android => OperatingSystem.Android,
            _ => OperatingSystem.Unknown,
        };
        OperatingSystemVersion = VersionIn(Device.SystemDescription);
        ViewportResolution = Screen.Size;
    }

    private static Version VersionIn(string description)
    {
        try
        {
            return Version.Parse(VersionPattern.Match(description).Value);
        }
        catch (Exception error) when (error is ArgumentException or FormatException or OverflowException)
        {
            EngineLog.Error($"Couldn't get OS Version for {description}, Exception details: {error.Message}");
            return new Version(0, 0, 0);
        }
    }
}
