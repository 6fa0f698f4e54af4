namespace Orvel.Platform;

/// <summary>Where the connection to an account network stands.</summary>
public enum NetworkConnectionState
{
    Disconnected = 1,
    Connecting = 2,
    Cancelled = 3,
    AuthenticationError = 4,
    Error = 5,
    Connected = 6,
}
