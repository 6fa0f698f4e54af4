using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Connecting to an account network has begun.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventNetworkConnectStarted(int RequestId, Network NetworkId)
{
    public const int Number = 5300;
}
