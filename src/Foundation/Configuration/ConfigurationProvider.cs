using Orvel.EnvironmentConfigurator.Core;
using Orvel.Logging;

namespace Orvel.EnvironmentConfigurator.Runtime;

/// <summary>Serves the application's configuration assets by their exact type.</summary>
public sealed class ConfigurationProvider : Component
{
    internal static readonly Log<ConfigurationProvider> log = new();

    public required List<BaseGameConfig?> configs;

    private Dictionary<Type, BaseGameConfig> configsLookup = [];

    /// <summary>The live provider; one that was destroyed counts as none.</summary>
    public static ConfigurationProvider? Instance
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public static bool IsInitialized { get; private set; }

    /// <summary>The asset of exactly this type, if it is listed.</summary>
    public T? GetConfiguration<T>() where T : BaseGameConfig => (T?)configsLookup.GetValueOrDefault(typeof(T));

    protected override void OnCreated()
    {
        if (Instance is null)
        {
            Instance = this;
            SceneObject.KeepAcrossScenes();
        }
        else
        {
            SceneObject.Destroy();
        }

        if (!IsInitialized)
        {
            configsLookup = configs.OfType<BaseGameConfig>().ToDictionary(config => config.GetType());
            IsInitialized = true;
        }
    }

    protected override void OnDestroyed() => IsInitialized = false;
}
