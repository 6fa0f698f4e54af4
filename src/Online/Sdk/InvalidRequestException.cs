namespace Orvel.Platform;

/// <summary>The SDK refused a request; the message names the operation.</summary>
public sealed class InvalidRequestException(string message) : Exception(message);
