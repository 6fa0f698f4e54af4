namespace Orvel.Sdk;

/// <summary>The states of the account connection that this library reports.</summary>
internal enum ConnectionState
{
    Disconnected = 1,
    Connecting = 2,
    Error = 5,
    Connected = 6,
}
