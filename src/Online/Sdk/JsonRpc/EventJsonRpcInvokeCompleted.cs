using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A call to the game server has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventJsonRpcInvokeCompleted(
    int RequestId,
    JsonRpcResult Result,
    int JsonRpcErrorCode,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? JsonRpcErrorMessage,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? ResponseData) : IRequestCompletion
{
    public const int Number = 1;
}
