namespace Orvel.Online;

/// <summary>The ways in which a call to the game server fails.</summary>
public enum JsonRpcErrorType
{
    UnknownError = 0,
    RpcError = 1,
    Timeout = 2,
}
