namespace Orvel.EnvironmentConfigurator.Core;

/// <summary>The base of every configuration asset. Its own fields are for the configuration tools alone.</summary>
public abstract class BaseGameConfig
{
    public string Environment = "";
    public BaseGameConfig? ReferenceConfig;
    public bool AvailableAtRuntime;
    public List<string> overriddenProperties = [];
    public List<string> propertiesExposedToBuildScripts = [];
}
