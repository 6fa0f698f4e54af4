using System.Runtime.InteropServices;

namespace Orvel.Sdk;

/// <summary>Where the account connection stands, and the request that is changing it, if any.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct ConnectionStatus(
    ConnectionState State, Network Network, int RequestId, Network RequestedNetwork);
