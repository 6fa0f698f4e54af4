namespace Orvel.Server;

/// <summary>A call that is answered with a JSON-RPC error, and changes nothing.</summary>
internal sealed class RpcException(int code, string message, string? detail = null) : Exception(message)
{
    public int Code { get; } = code;

    public string? Detail { get; } = detail;

    public static RpcException ParseError() => new(-32700, "Parse error");

    public static RpcException InvalidRequest() => new(-32600, "Invalid Request");

    public static RpcException MethodNotFound() => new(-32601, "Method not found");

    public static RpcException InvalidParams(string detail) => new(-32602, "Invalid params", detail);

    public static RpcException InternalError() => new(-32603, "Internal error");

    /// <summary>The call was well formed, but the game's rules do not allow it now.</summary>
    public static RpcException Refused(string reason) => new(-32000, reason);
}
