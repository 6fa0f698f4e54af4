namespace Orvel.EnvironmentConfigurator.Core;

/// <summary>Tells the configuration tools that a setting is the same in every environment.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnvironmentIndependentAttribute : Attribute;
