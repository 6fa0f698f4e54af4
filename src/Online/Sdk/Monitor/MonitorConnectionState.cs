namespace Orvel.Platform;

/// <summary>Where the connection to the remote monitor stands.</summary>
public enum MonitorConnectionState
{
    Connecting = 0,
    Connected = 1,
    Disconnecting = 2,
    Disconnected = 3,
}
