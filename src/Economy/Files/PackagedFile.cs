namespace Orvel.Economy;

/// <summary>Reads the read-only JSON files that ship with the game.</summary>
public static class PackagedFile
{
    public static string PathOf(string relativePath) => Path.Combine(Application.AssetsFolder, relativePath);

    /// <summary>The record in the file, or null (and a line in the log) when there is no file.</summary>
    /// <exception cref="UnreadableFileException">The file cannot be read or parsed.</exception>
    public static T? Read<T>(string path)
        where T : class =>
        ReadText(path) is { } text ? JsonFormat.Parse<T>(text, path) : null;

    /// <summary>The record in a file that the game cannot run without.</summary>
    public static T Require<T>(string relativePath)
        where T : class =>
        Read<T>(PathOf(relativePath)) ?? throw new FileNotFoundException(null, PathOf(relativePath));

    internal static string? ReadText(string path)
    {
        if (OperatingSystem.IsAndroid())
        {
            return AndroidJsonHelper.LoadJsonOnAndroid(path);
        }

        if (!File.Exists(path))
        {
            Logger.LogWarning("Could not load config: " + path);
            return null;
        }

        return JsonFormat.ReadText(path);
    }
}
