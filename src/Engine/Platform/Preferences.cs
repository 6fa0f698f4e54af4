/*
 * Keeps a dictionary in a JSON file that is read afresh on each call, with no copy held in memory.
 */
using System.Text.Json;

namespace Orvel.Engine;

/// <summary>Small texts kept by key in the data folder; every change is written at once.</summary>
public static class Preferences
{
    private static string FilePath => Path.Combine(Application.DataFolder, "preferences.json");

    public static string? Get(string key) => Read().GetValueOrDefault(key);

    public static void Set(string key, string value)
    {
        var values = Read();
        values[key] = value;
        AtomicFile.WriteAllText(FilePath, JsonSerializer.Serialize(values));
    }

    private static Dictionary<string, string> Read()
    {
        if (!File.Exists(FilePath))
        {
            return [];
        }

        // Malformed JSON counts as empty after a warning, so the next Set leaves a file with its
        // own key alone. Failures to read the file reach the caller.
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath)) ?? [];
        }
        catch (JsonException error)
        {
            EngineLog.Warning($"Ignoring {FilePath}: {error.Message}");
            return [];
        }
    }
}
