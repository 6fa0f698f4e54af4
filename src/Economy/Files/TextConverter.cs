/*
 * Reads strings as usual but writes them raw, already quoted and escaped, because the writer's own
 * string methods would by default escape non-ASCII letters too.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvel.Economy;

/// <summary>Writes texts with only the escapes that JSON demands, so names stay readable in any script.</summary>
internal sealed class TextConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString();

    /// <summary>
    /// The characters are joined before encoding, so both halves of a surrogate pair reach UTF-8
    /// together.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteRawValue(Encoding.UTF8.GetBytes($"\"{string.Concat(value.Select(Escape))}\""));

    private static string Escape(char character) => character switch
    {
        '"' => "\\\"",
        '\\' => "\\\\",
        '\b' => "\\b",
        '\f' => "\\f",
        '\n' => "\\n",
        '\r' => "\\r",
        '\t' => "\\t",
        < ' ' => $"\\u{(int)character:x4}",
        _ => character.ToString(),
    };
}
