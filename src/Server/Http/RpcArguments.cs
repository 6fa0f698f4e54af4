/*
 * Converts a call's parameters by position; RpcEndpoint checks their count before any are read.
 */
using System.Text.Json;

namespace Orvel.Server;

/// <summary>The positional parameters of one call.</summary>
internal readonly struct RpcArguments(JsonElement array)
{
    public T At<T>(int index)
    {
        try
        {
            // A JSON null is refused like a wrong type.
            return array[index].Deserialize<T>(WireJson.Options) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw RpcException.InvalidParams($"Parameter {index + 1} is not a valid {typeof(T).Name}.");
        }
    }
}
