namespace Orvel.Desktop;

/// <summary>The game cannot start here; the message is written for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
