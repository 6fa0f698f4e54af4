/*
 * Bridges JSON-RPC calls of the SDK to typed promises. Invoke serializes the arguments as one
 * array and starts the call, Settle sorts the completion into success or a kind of failure, and
 * Read parses a successful answer. If the SDK call itself is rejected, Invoke passes that error on
 * unchanged.
 */
using Orvel.Json;
using Orvel.Platform;
using Orvel.Promises;

namespace Orvel.Online;

/// <summary>The base of the game server's services: sends one call and reads its typed result.</summary>
public abstract class JsonRpcApiBase
{
    private const string MethodNotFound = "Method not found";

    /// <summary>Resolves with null when the answer is empty, and stays pending while the SDK backs off.</summary>
    protected static IPromise<T> Invoke<T>(string method, params object?[] parameters)
    {
        var result = new Promise<T>();
        var call = OrvelSdk.JsonRpc.InvokeAsync(method, JsonSerializer.Serialize(parameters));
        call.Then(completion => Settle(result, method, completion));
        call.Catch(result.Reject);
        return result;
    }

    private static void Settle<T>(Promise<T> result, string method, EventJsonRpcInvokeCompleted completion)
    {
        var message = completion.JsonRpcErrorMessage;
        // This message counts as an RPC error whatever result comes with it, even Ok, so such an
        // answer is not parsed. A result that matches no case leaves the promise pending.
        switch (message == MethodNotFound ? JsonRpcResult.RpcError : completion.Result)
        {
            case JsonRpcResult.Ok:
                Read(result, method, completion.ResponseData);
                break;
            case JsonRpcResult.RpcError:
                result.Reject(Failure(JsonRpcErrorType.RpcError, message, method, completion.JsonRpcErrorCode));
                break;
            case JsonRpcResult.TimedOut:
                result.Reject(Failure(JsonRpcErrorType.Timeout, "Request timed out", method));
                break;
            case JsonRpcResult.Error:
                result.Reject(Failure(JsonRpcErrorType.UnknownError, "Unknown error", method));
                break;
        }
    }

    private static void Read<T>(Promise<T> result, string method, string? json)
    {
        T? value;
        try
        {
            value = json is null ? default : JsonSerializer.Deserialize<T>(json);
        }
        catch (Exception error)
        {
            result.Reject(Failure(JsonRpcErrorType.UnknownError, $"Unreadable answer: {error.Message}", method));
            return;
        }

        // Resolving stays outside the try, so an exception thrown here is not reported as an
        // unreadable answer.
        result.Resolve(value!);
    }

    /// <summary>
    /// A timeout of getTrains reads "Request timed out (RobberyApi.getTrains)" and has code 0.
    /// </summary>
    private static JsonRpcException Failure(JsonRpcErrorType type, string? message, string method, int code = 0) =>
        new(type, code, $"{message} ({method})");
}
