namespace Orvel.Online;

/// <summary>A failed call to the game server; the message ends with the method in parentheses.</summary>
public sealed class JsonRpcException(JsonRpcErrorType errorType, int errorCode, string message) : Exception(message)
{
    public JsonRpcException(JsonRpcErrorType errorType, string message)
        : this(errorType, 0, message)
    {
    }

    public JsonRpcErrorType ErrorType { get; } = errorType;

    /// <summary>The server's code for an <see cref="JsonRpcErrorType.RpcError"/>, otherwise 0.</summary>
    public int ErrorCode { get; } = errorCode;
}
