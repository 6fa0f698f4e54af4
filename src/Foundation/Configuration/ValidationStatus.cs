namespace Orvel.EnvironmentConfigurator.Core;

/// <summary>How a configuration asset fared when it was checked.</summary>
public enum ValidationStatus
{
    Success = 0,
    Warning = 1,
    Error = 2,
}
