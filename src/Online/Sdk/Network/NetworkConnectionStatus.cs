using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The connection to an account network, and the one being asked for.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct NetworkConnectionStatus(
    NetworkConnectionState ConnectionState,
    Network Network,
    int RequestId,
    Network RequestedNetwork);
