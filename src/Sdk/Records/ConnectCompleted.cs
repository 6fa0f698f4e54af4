using System.Runtime.InteropServices;

namespace Orvel.Sdk;

/// <summary>The completion of connecting to an account network.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct ConnectCompleted(
    int RequestId, Network Network, ConnectResult Result, long CoreUserId, NativeText SessionKey);
