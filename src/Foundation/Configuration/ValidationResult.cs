namespace Orvel.EnvironmentConfigurator.Core;

/// <summary>The outcome of checking a configuration asset.</summary>
public sealed record ValidationResult(ValidationStatus Status, string Message);
