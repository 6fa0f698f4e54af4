/*
 * Supplies the error member inside the envelope that ToUtf8 writes.
 */
using System.Text.Json;

namespace Orvel.Server;

/// <summary>Why a call was refused.</summary>
internal sealed record RpcFailure(JsonElement Id, RpcException Error) : RpcAnswer(Id)
{
    protected override void WriteOutcome(Utf8JsonWriter json)
    {
        json.WriteStartObject("error");
        json.WriteNumber("code", Error.Code);
        json.WriteString("message", Error.Message);
        // Without a detail, the data member is left out, not written as null.
        if (Error.Detail is { } detail)
        {
            json.WriteString("data", detail);
        }

        json.WriteEndObject();
    }
}
