namespace Orvel.EnvironmentConfigurator.Runtime;

/// <summary>A named set of configuration values, such as test or production.</summary>
public sealed record Environment(string Name, bool Active);
