/*
 * Each call builds a new configuration object, and Services puts both in the configuration
 * provider's list; the two server addresses in Sdk share one source, Application.ServerUrl.
 */
using Orvel.Online;

namespace Orvel.Content;

/// <summary>The configuration assets of the online services.</summary>
public static class OnlineSettings
{
    public static OrvelSdkRuntimeConfiguration Sdk() => new()
    {
        ServerUrl = Application.ServerUrl,
        DabrinServerUrl = Application.ServerUrl,
        OrvelAppId = "39",
        ClientVersion = Application.Version,
        NotificationsEnabled = true,
    };

    public static CrashAnalyticsConfiguration CrashAnalytics() => new() { DefaultBuildId = "desktop" };
}
