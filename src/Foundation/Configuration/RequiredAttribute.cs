namespace Orvel.EnvironmentConfigurator.Core;

/// <summary>Tells the configuration tools that a setting must be filled in.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredAttribute : Attribute;
