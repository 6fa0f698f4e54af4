using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvel.Sdk;

/// <summary>JSON-RPC 2.0 calls to the game server.</summary>
internal sealed class RpcCalls(ServerConnection server, RequestQueue requests, EventQueue events)
{
    public int Invoke(string? method, string? parameters)
    {
        if (string.IsNullOrEmpty(method) || JsonText.ParseOrNull(parameters ?? "[]") is not JsonArray arguments)
        {
            return SdkClient.Refused;
        }

        return requests.Add(
            method,
            (id, cancel) => CallAsync(id, method, arguments, cancel),
            (id, error) => Complete(id, error is OperationCanceledException ? RpcResult.TimedOut : RpcResult.Error));
    }

    private async Task CallAsync(int id, string method, JsonArray arguments, CancellationToken cancel)
    {
        var call = new JsonObject { ["jsonrpc"] = "2.0", ["id"] = id, ["method"] = method, ["params"] = arguments };
        using var answer = JsonDocument.Parse(await server.PostAsync("rpc", call.ToJsonString(), cancel));
        if (answer.RootElement.TryGetProperty("error", out var error))
        {
            var message = error.GetProperty("message").GetString();
            Complete(id, RpcResult.RpcError, error.GetProperty("code").GetInt32(), message);
        }
        else
        {
            var result = answer.RootElement.GetProperty("result");
            Complete(id, RpcResult.Ok, data: result.ValueKind == JsonValueKind.Null ? null : result.GetRawText());
        }
    }

    private void Complete(int id, RpcResult result, int code = 0, string? message = null, string? data = null) =>
        events.Post(
            EventType.RpcCompleted,
            memory => new RpcCompleted(id, result, code, memory.Text(message), memory.Text(data)));
}
