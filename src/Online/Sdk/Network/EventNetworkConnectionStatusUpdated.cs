using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The connection to the account network has changed.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventNetworkConnectionStatusUpdated(NetworkConnectionStatus Status)
{
    public const int Number = 5304;
}
