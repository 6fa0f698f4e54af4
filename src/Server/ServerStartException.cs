namespace Orvel.Server;

/// <summary>The server could not start; the message is fit to show to whoever started it.</summary>
public sealed class ServerStartException(Exception cause)
    : Exception($"The game server could not start: {cause.Message}", cause);
