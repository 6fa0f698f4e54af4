using System.Runtime.InteropServices;
using System.Text.Json;

namespace Orvel.Server;

/// <summary>JSON-RPC 2.0 with positional parameters: single calls, batches and notifications.</summary>
internal sealed class RpcEndpoint(World world, ILogger log)
{
    /// <summary>The length in bytes of a call's parameters from which it waits its turn behind small calls.</summary>
    public const int HeavyCall = 16 * 1024;

    private const string Version = "2.0";

    // The game sends one call at a time; a batch's answers are held in memory together.
    private const int LongestBatch = 32;

    private static readonly JsonElement NoId = JsonElement.Parse("null");

    private readonly RpcMethods methods = new(world.Robberies, world.TopLists);

    /// <param name="body">The request, or none when it was not JSON.</param>
    /// <returns>
    /// The JSON to answer, or none when the request held only notifications. An answer that would take the request's
    /// answers past their limit is replaced by a refusal, so that a short request cannot make the server send a lot.
    /// </returns>
    public async Task<byte[]?> AnswerAsync(long player, JsonElement? body)
    {
        var room = world.Limits.LargestAnswer;
        if (body is not { } request)
        {
            return new RpcFailure(NoId, RpcException.ParseError()).ToUtf8();
        }

        if (request.ValueKind != JsonValueKind.Array)
        {
            return await AnswerWithinAsync(room, player, request);
        }

        if (request.GetArrayLength() is 0 or > LongestBatch)
        {
            return new RpcFailure(NoId, RpcException.InvalidRequest()).ToUtf8();
        }

        // Each answer is followed by a comma or the closing bracket.
        var answers = new List<byte[]>();
        room -= "[".Length;
        foreach (var call in request.EnumerateArray())
        {
            if (await AnswerWithinAsync(room - 1, player, call) is { } answer)
            {
                answers.Add(answer);
                room -= answer.Length + 1;
            }
        }

        return answers.Count > 0 ? AsArray(answers) : null;
    }

    private static byte[] AsArray(List<byte[]> answers)
    {
        var array = new byte[answers.Sum(answer => answer.Length + 1) + 1];
        var end = 0;
        foreach (var answer in answers)
        {
            array[end] = (byte)(end == 0 ? '[' : ',');
            answer.CopyTo(array, end + 1);
            end += answer.Length + 1;
        }

        array[end] = (byte)']';
        return array;
    }

    /// <param name="room">The bytes left for the answer.</param>
    private async Task<byte[]?> AnswerWithinAsync(int room, long player, JsonElement call)
    {
        if (await AnswerOneAsync(player, call) is not { } answer)
        {
            return null;
        }

        // Only a result can be long: an error says no more than the call did.
        var json = answer.ToUtf8();
        return json.Length <= room || answer is not RpcSuccess success
            ? json
            : new RpcFailure(success.Id, RpcException.Refused(
                $"The answers to a request hold at most {world.Limits.LargestAnswer} bytes; ask for less at a time"))
                .ToUtf8();
    }

    private async Task<RpcAnswer?> AnswerOneAsync(long player, JsonElement call)
    {
        var id = call.Member("id");
        var hasValidId = id.ValueKind is JsonValueKind.Number or JsonValueKind.Null || id.Text() is not null;
        var isNotification = id.ValueKind == JsonValueKind.Undefined;
        if (!(hasValidId || isNotification)
            || call.Member("jsonrpc").Text() != Version
            || call.Member("method").Text() is not { } method)
        {
            return new RpcFailure(hasValidId ? id : NoId, RpcException.InvalidRequest());
        }

        RpcAnswer answer;
        try
        {
            answer = new RpcSuccess(id, await RunAsync(player, methods.Find(method), call.Member("params")));
        }
        catch (RpcException refusal)
        {
            answer = new RpcFailure(id, refusal);
        }
        catch (Exception error)
        {
            log.LogError(error, "{Method} failed.", method);
            answer = new RpcFailure(id, RpcException.InternalError());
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
        var arguments = new RpcArguments(parameters);
        var run = method.Bind(arguments);
        if (method.Glance?.Invoke(arguments) is { } glance
            && world.Glance(now => glance(new Caller(player, now))) is { } answer)
        {
            return Task.FromResult<object?>(answer);
        }

        return method.ReadsOnly
            ? world.ReadAsync(now => run(new Caller(player, now)))
            : world.RunAsync(now => run(new Caller(player, now)), heavy: IsHeavy(parameters));
    }

    private static bool IsHeavy(JsonElement parameters) =>
        parameters.ValueKind == JsonValueKind.Array && JsonMarshal.GetRawUtf8Value(parameters).Length > HeavyCall;
}
