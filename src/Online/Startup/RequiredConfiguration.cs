using Orvel.EnvironmentConfigurator.Core;
using Orvel.EnvironmentConfigurator.Runtime;

namespace Orvel.Online;

/// <summary>Fetches a configuration asset that a start-up step cannot do without.</summary>
internal static class RequiredConfiguration
{
    public static T Of<T>()
        where T : BaseGameConfig =>
        ConfigurationProvider.Instance?.GetConfiguration<T>()
        ?? throw new InvalidOperationException($"No configuration provider serves a {typeof(T).Name}.");
}
