namespace Orvel.EnvironmentConfigurator.Core;

/// <summary>A configuration asset failed its check.</summary>
public sealed class ValidationException(string message) : Exception(message);
