using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Unicode;

namespace Orvel.Server;

/// <summary>Reads request bodies, which may hold anything.</summary>
internal static class JsonBodies
{
    /// <returns>The body, or none when it is not JSON.</returns>
    public static async Task<JsonDocument?> ReadJsonAsync(this HttpRequest request)
    {
        try
        {
            var body = await JsonDocument.ParseAsync(request.Body, default, request.HttpContext.RequestAborted);

            // The parser does not look at the bytes inside strings.
            if (Utf8.IsValid(JsonMarshal.GetRawUtf8Value(body.RootElement)))
            {
                return body;
            }

            body.Dispose();
            return null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <returns>The member of that name, or an undefined element when this is no object that has one.</returns>
    public static JsonElement Member(this JsonElement element, string name)
    {
        try
        {
            return element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member)
                ? member
                : default;
        }
        catch (InvalidOperationException)
        {
            // Another member's name is not valid Unicode.
            return default;
        }
    }

    /// <returns>The string, or none when this is something else or is not valid Unicode.</returns>
    public static string? Text(this JsonElement element)
    {
        try
        {
            return element.ValueKind == JsonValueKind.String ? element.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
