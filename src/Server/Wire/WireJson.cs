using System.Text.Json;

namespace Orvel.Server;

/// <summary>The JSON form of the server's records, on the wire and in the database.</summary>
internal static class WireJson
{
    // Generated when the server is built, so that no call pays for reflection, and the records are written straight
    // to the output rather than through a converter for each member.
    public static JsonSerializerOptions Options => WireJsonContext.Default.Options;

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The record is null.");
}
