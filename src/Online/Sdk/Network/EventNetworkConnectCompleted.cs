/*
 * Mirrors a packed native record, so parameter order is field order: three 4-byte values put
 * CoreUserId at offset 12, without padding.
 */
using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Connecting to an account network has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventNetworkConnectCompleted(
    int RequestId,
    Network NetworkId,
    NetworkConnectResult Result,
    long CoreUserId,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? SessionKey) : IRequestCompletion
{
    /// <summary>
    /// OrvelNetwork.ProcessModuleEvent picks this type by the number.
    /// </summary>
    public const int Number = 5301;
}
