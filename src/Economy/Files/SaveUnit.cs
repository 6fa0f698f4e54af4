using System.Text.Json;

namespace Orvel.Economy;

/// <summary>
/// Groups the saves of one player action, so that a killed process leaves all of its files new or all of them old.
/// Saves made while a unit is open wait in it; when the outermost unit ends, their texts go first to one journal,
/// then each to its file, and then the journal goes. A journal found at start is written out again before any file
/// is read.
/// </summary>
public sealed class SaveUnit : IDisposable
{
    private const string JournalName = "unfinishedSaves.journal";

    [ThreadStatic]
    private static SaveUnit? open;

    private readonly OrderedDictionary<string, string> texts = [];

    private SaveUnit()
    {
    }

    /// <summary>Called before each file of a unit is replaced; a fault thrown here stands for a kill.</summary>
    internal static Action<string>? BeforeEachFile { get; set; }

    private static string JournalPath => Path.Join(Application.DataFolder, JournalName);

    /// <summary>Opens a unit, or answers one that joins the unit already open, which alone writes.</summary>
    public static SaveUnit Begin()
    {
        if (open is not null)
        {
            return new SaveUnit();
        }

        open = new SaveUnit();
        return open;
    }

    /// <summary>Writes out the journal that a killed process left, if there is one, and drops it.</summary>
    /// <exception cref="UnreadableFileException">The journal cannot be read, or names a file outside the folder.</exception>
    public static void Replay()
    {
        var path = JournalPath;
        if (!File.Exists(path))
        {
            return;
        }

        var journal = JsonFormat.Parse<Dictionary<string, string>>(JsonFormat.ReadText(path), path);
        var files = journal.Select(entry => (Path: InDataFolder(path, entry.Key), Text: entry.Value)).ToList();
        Logger.LogWarning($"Finishing the saves of an action cut off by a kill: {files.Count} files.");
        files.ForEach(file => AtomicFile.WriteAllText(file.Path, file.Text));
        File.Delete(path);
    }

    public void Dispose()
    {
        if (open == this)
        {
            open = null;
            Commit(texts);
        }
    }

    /// <summary>Replaces the file at once, or when the open unit ends.</summary>
    internal static void Write(string path, string text)
    {
        if (open is not null)
        {
            open.texts[path] = text;
        }
        else
        {
            Commit(new OrderedDictionary<string, string> { [path] = text });
        }
    }

    /// <summary>The text that the open unit holds for the file, which is newer than the file's own.</summary>
    internal static string? Pending(string path) => open?.texts.GetValueOrDefault(path);

    private static void Commit(OrderedDictionary<string, string> files)
    {
        // One file is replaced whole by itself; only a change of several needs the journal.
        var needsJournal = files.Count > 1;
        if (needsJournal)
        {
            var folder = Application.DataFolder;
            var entries = files.ToDictionary(file => Path.GetRelativePath(folder, file.Key), file => file.Value);
            AtomicFile.WriteAllText(JournalPath, JsonSerializer.Serialize(entries));
        }

        foreach (var (path, text) in files)
        {
            BeforeEachFile?.Invoke(path);
            AtomicFile.WriteAllText(path, text);
        }

        if (needsJournal)
        {
            File.Delete(JournalPath);
        }
    }

    // The journal lies among the saves and may have been changed with them; it writes nowhere else.
    private static string InDataFolder(string journal, string name)
    {
        var folder = Path.GetFullPath(Application.DataFolder);
        var path = Path.GetFullPath(Path.Join(folder, name));
        if (Path.IsPathRooted(name) || !path.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new UnreadableFileException(journal, new InvalidDataException($"{name} lies outside the saves."));
        }

        return path;
    }
}
