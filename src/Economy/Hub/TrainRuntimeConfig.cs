using Orvel.EnvironmentConfigurator.Core;

namespace Orvel.Economy;

/// <summary>The switches that tell a development build from a released one.</summary>
public sealed class TrainRuntimeConfig : BaseGameConfig
{
    public bool showCoreUserId;
    public bool cheats;
    public bool logs;
}
