namespace Orvel.Online;

/// <summary>The running application's name and version, with the build id configured for its platform.</summary>
public sealed class CrashReporterConfigurationImpl(CrashAnalyticsConfiguration crashAnalyticsConfiguration)
    : ICrashReporterConfiguration
{
    public string AppName => Application.ProductName;

    public string AppVersion => Application.Version;

    public string BuildVersion => Device.Platform switch
    {
        DevicePlatform.Android => crashAnalyticsConfiguration.AndroidBuildId,
        DevicePlatform.Ios => crashAnalyticsConfiguration.IosBuildId,
        _ => crashAnalyticsConfiguration.DefaultBuildId,
    };
}
