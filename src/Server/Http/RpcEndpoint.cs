using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvel.Server;

/// <summary>JSON-RPC 2.0 with positional parameters: single calls, batches and notifications.</summary>
internal sealed class RpcEndpoint(World world, ILogger log)
{
    /// <summary>The length in bytes of a call's parameters from which it waits its turn behind small calls.</summary>
    public const int HeavyCall = 16 * 1024;

    private const string Version = "2.0";

    // A batch's answers are held in memory together, and a short call can have a long answer.
    private const int LongestBatch = 32;

    private static readonly JsonElement NoId = JsonElement.Parse("null");

    private readonly RpcMethods methods = new(world.Robberies, world.TopLists);

    /// <param name="body">The request, or none when it was not JSON.</param>
    /// <returns>What to answer, or none when the request held only notifications.</returns>
    public async Task<object?> AnswerAsync(long player, JsonElement? body)
    {
        if (body is not { } request)
        {
            return Failure.Of(NoId, RpcException.ParseError());
        }

        if (request.ValueKind != JsonValueKind.Array)
        {
            return await AnswerOneAsync(player, request);
        }

        if (request.GetArrayLength() is 0 or > LongestBatch)
        {
            return Failure.Of(NoId, RpcException.InvalidRequest());
        }

        var answers = new List<object>();
        foreach (var call in request.EnumerateArray())
        {
            if (await AnswerOneAsync(player, call) is { } answer)
            {
                answers.Add(answer);
            }
        }

        return answers.Count > 0 ? answers : null;
    }

    private async Task<object?> AnswerOneAsync(long player, JsonElement call)
    {
        var id = call.Member("id");
        var hasValidId = id.ValueKind is JsonValueKind.Number or JsonValueKind.Null || id.Text() is not null;
        var isNotification = id.ValueKind == JsonValueKind.Undefined;
        if (!(hasValidId || isNotification)
            || call.Member("jsonrpc").Text() != Version
            || call.Member("method").Text() is not { } method)
        {
            return Failure.Of(hasValidId ? id : NoId, RpcException.InvalidRequest());
        }

        object answer;
        try
        {
            answer = new Success(Version, id, await RunAsync(player, methods.Find(method), call.Member("params")));
        }
        catch (RpcException refusal)
        {
            answer = Failure.Of(id, refusal);
        }
        catch (Exception error)
        {
            log.LogError(error, "{Method} failed.", method);
            answer = Failure.Of(id, RpcException.InternalError());
        }

        return isNotification ? null : answer;
    }

    private Task<object?> RunAsync(long player, RpcMethods.Method method, JsonElement parameters)
    {
        int? count = parameters.ValueKind switch
        {
            JsonValueKind.Undefined => 0,
            JsonValueKind.Array => parameters.GetArrayLength(),
            _ => null,
        };
        Params.Require(count == method.Arity, $"The method takes an array of {method.Arity} parameters.");
        var run = method.Bind(new RpcArguments(parameters));
        return method.ReadsOnly
            ? world.ReadAsync(now => run(new Caller(player, now)))
            : world.RunAsync(now => run(new Caller(player, now)), heavy: IsHeavy(parameters));
    }

    private static bool IsHeavy(JsonElement parameters) =>
        parameters.ValueKind == JsonValueKind.Array && JsonMarshal.GetRawUtf8Value(parameters).Length > HeavyCall;

    private sealed record Success(
        string Jsonrpc, JsonElement Id, [property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] object? Result);

    private sealed record Failure(string Jsonrpc, JsonElement Id, Problem Error)
    {
        public static Failure Of(JsonElement id, RpcException error) =>
            new(Version, id, new Problem(error.Code, error.Message, error.Detail));
    }

    private sealed record Problem(int Code, string Message, string? Data);
}
