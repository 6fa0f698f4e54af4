namespace Orvel.EnvironmentConfigurator.Core;

/// <summary>Tells the configuration tools that a setting must not be zero.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredNonZeroAttribute : Attribute;
