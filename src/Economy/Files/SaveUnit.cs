using System.Text.Json;

namespace Orvel.Economy;

/// <summary>
/// Groups the saves of one player action, so that a killed process leaves all of its files new or all of them old.
/// Saves made while a unit is open wait in it; when the outermost unit ends, their texts go first to one journal,
/// then each to its file, and then the journal goes. A journal found at start is written out again before any file
/// is read.
/// </summary>
public readonly struct SaveUnit : IDisposable
{
    private const string JournalName = "unfinishedSaves.journal";

    // A unit is opened every frame by every moving train, so opening one allocates nothing.
    [ThreadStatic]
    private static int depth;

    [ThreadStatic]
    private static OrderedDictionary<string, string>? held;

    private readonly bool isOpen;

    private SaveUnit(bool isOpen) => this.isOpen = isOpen;

    /// <summary>Called before each file of a unit is replaced; a fault thrown here stands for a kill.</summary>
    internal static Action<string>? BeforeEachFile { get; set; }

    /// <summary>Called with each change's new texts before any of its files is replaced; true for a unit.</summary>
    internal static Action<IReadOnlyDictionary<string, string>, bool>? BeforeChange { get; set; }

    private static string JournalPath => Path.Join(Application.DataFolder, JournalName);

    /// <summary>Opens a unit; one opened within another joins it, and the outermost alone writes.</summary>
    public static SaveUnit Begin()
    {
        depth++;
        return new SaveUnit(isOpen: true);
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
        if (!isOpen || --depth > 0 || held is not { Count: > 0 } files)
        {
            return;
        }

        try
        {
            Commit(files, isUnit: true);
        }
        finally
        {
            files.Clear();
        }
    }

    /// <summary>Replaces the file at once, or when the open unit ends.</summary>
    internal static void Write(string path, string text)
    {
        if (depth > 0)
        {
            (held ??= [])[path] = text;
        }
        else
        {
            Commit(new OrderedDictionary<string, string> { [path] = text }, isUnit: false);
        }
    }

    /// <summary>The text that the open unit holds for the file, which is newer than the file's own.</summary>
    internal static string? Pending(string path) => depth > 0 ? held?.GetValueOrDefault(path) : null;

    private static void Commit(OrderedDictionary<string, string> files, bool isUnit)
    {
        BeforeChange?.Invoke(files, isUnit);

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
