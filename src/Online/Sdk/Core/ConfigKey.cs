namespace Orvel.Platform;

/// <summary>The keys of the SDK's init parameters.</summary>
public enum ConfigKey
{
    ScreenWidth = 100,
    ScreenHeight = 101,
    OrvelAppId = 102,
    ClientVersion = 103,
    ServerUrl = 104,
    SslPemFilePath = 105,
    DabrinServerUrl = 107,
    ProfilePictureSizeHints = 108,
    DirectMessageServerUrl = 119,
    ServiceServerUrl = 200,
    ServiceWhitelistInstallid = 201,
    ServiceBuildVariation = 202,
    FacebookAppId = 300,
    FacebookDefaultPermissions = 301,
    AbTestNames = 500,
    NotificationEnabled = 1201,
}
