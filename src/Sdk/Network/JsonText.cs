/*
 * Parses text into a JSON tree and gives null for missing or malformed text, so callers need not
 * catch parsing errors.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvel.Sdk;

/// <summary>Reads JSON that the caller handed in, which may be anything.</summary>
internal static class JsonText
{
    /// <summary>
    /// An object that repeats a name, such as {"a":1,"a":2}, is refused and comes back as null.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static JsonNode? ParseOrNull(string? text)
    {
        try
        {
            return text is null ? null : JsonNode.Parse(text, documentOptions: Strict);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
