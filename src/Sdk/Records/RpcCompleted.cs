using System.Runtime.InteropServices;

namespace Orvel.Sdk;

/// <summary>The completion of a JSON-RPC call.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct RpcCompleted(
    int RequestId, RpcResult Result, int ErrorCode, NativeText ErrorMessage, NativeText ResponseData);
