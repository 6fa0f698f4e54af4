using Orvel.EnvironmentConfigurator.Core;

namespace Orvel.Online;

/// <summary>The build ids that go into crash reports, by platform.</summary>
public sealed class CrashAnalyticsConfiguration : BaseGameConfig
{
    public string DefaultBuildId = "";
    public string AndroidBuildId = "";
    public string IosBuildId = "";
}
