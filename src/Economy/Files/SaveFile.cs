namespace Orvel.Economy;

/// <summary>Reads and writes the one-line JSON files in the persistent data folder.</summary>
public static class SaveFile
{
    /// <summary>The file shared by all regions; the base name begins with a slash, as in "/player".</summary>
    public static string PathOf(string baseName) => $"{Application.DataFolder}{baseName}.json";

    public static string PathOf(string baseName, int regionId) => PathOf($"{baseName}_{regionId}");

    /// <summary>The record in the file, or null when there is no file.</summary>
    /// <exception cref="UnreadableFileException">The file cannot be read or parsed.</exception>
    public static T? Read<T>(string path)
        where T : class =>
        SaveUnit.Pending(path) is { } pending ? JsonFormat.Parse<T>(pending, path)
        : File.Exists(path) ? JsonFormat.Parse<T>(JsonFormat.ReadText(path), path)
        : null;

    /// <summary>
    /// Replaces the file in one step, so that a killed process leaves the old or the new one whole; within a
    /// <see cref="SaveUnit"/>, together with the unit's other files.
    /// </summary>
    public static void Write<T>(string path, T record) => SaveUnit.Write(path, JsonFormat.ToText(record) + "\n");

    /// <summary>Keys a file's records in their order; a key that occurs twice makes the file unreadable.</summary>
    internal static OrderedDictionary<TKey, T> Index<TKey, T>(string path, List<T> records, Func<T, TKey> keyOf)
        where TKey : notnull
    {
        var index = new OrderedDictionary<TKey, T>();
        foreach (var record in records)
        {
            if (!index.TryAdd(keyOf(record), record))
            {
                throw new UnreadableFileException(path, new InvalidDataException($"{keyOf(record)} occurs twice."));
            }
        }

        return index;
    }
}
