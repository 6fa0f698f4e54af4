/*
 * Writes a successful call's outcome as the "result" property, null included.
 */
using System.Text.Json;

namespace Orvel.Server;

/// <summary>What a call gave back; none for a command.</summary>
internal sealed record RpcSuccess(JsonElement Id, object? Result) : RpcAnswer(Id)
{
    protected override void WriteOutcome(Utf8JsonWriter json)
    {
        json.WritePropertyName("result");
        if (Result is null)
        {
            json.WriteNullValue();
        }
        else
        {
            // The runtime type picks the metadata, since Result is declared only as object.
            JsonSerializer.Serialize(json, Result, WireJson.Options.GetTypeInfo(Result.GetType()));
        }
    }
}
