using System.Buffers;
using System.Text.Json;

namespace Orvel.Server;

/// <summary>The answer to one JSON-RPC call: a result, or an error.</summary>
internal abstract record RpcAnswer(JsonElement Id)
{
    private const string Version = "2.0";

    // Each thread writes in a buffer of its own, which is kept unless a long answer made it large.
    private const int LargestKeptBuffer = 64 * 1024;

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? buffer;

    [ThreadStatic]
    private static Utf8JsonWriter? writer;

    /// <returns>The answer as JSON: the envelope written here, what it holds by the records' own converters.</returns>
    public byte[] ToUtf8()
    {
        var output = buffer ??= new ArrayBufferWriter<byte>(1024);
        var json = writer ??= new Utf8JsonWriter(output);
        output.ResetWrittenCount();
        json.Reset(output);
        try
        {
            json.WriteStartObject();
            json.WriteString("jsonrpc", Version);
            json.WritePropertyName("id");
            Id.WriteTo(json);
            WriteOutcome(json);
            json.WriteEndObject();
            json.Flush();
            return output.WrittenSpan.ToArray();
        }
        finally
        {
            if (output.Capacity > LargestKeptBuffer)
            {
                (buffer, writer) = (null, null);
            }
        }
    }

    protected abstract void WriteOutcome(Utf8JsonWriter json);
}
