namespace Orvel.Platform;

/// <summary>How a call to the game server ended.</summary>
public enum JsonRpcResult
{
    Ok = 1,
    RpcError = 2,
    TimedOut = 3,
    BackoffActive = 4,
    Error = 5,
}
