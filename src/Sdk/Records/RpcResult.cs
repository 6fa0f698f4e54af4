namespace Orvel.Sdk;

/// <summary>The outcomes of a JSON-RPC call that this library reports.</summary>
internal enum RpcResult
{
    Ok = 1,
    RpcError = 2,
    TimedOut = 3,
    Error = 5,
}
