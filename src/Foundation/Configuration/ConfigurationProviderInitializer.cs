using System.Collections;
using Orvel.Bootstrapping;

namespace Orvel.EnvironmentConfigurator.Runtime;

/// <summary>The first start-up step: creates the <see cref="ConfigurationProvider"/>.</summary>
public sealed class ConfigurationProviderInitializer : StartupInitializer
{
    public required Template<ConfigurationProvider> configurationProviderTemplate;

    public override IEnumerator Init()
    {
        configurationProviderTemplate.Instantiate();
        while (!ConfigurationProvider.IsInitialized)
        {
            yield return null;
        }
    }
}
