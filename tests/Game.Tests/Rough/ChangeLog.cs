using System.Text.Json;

namespace Orvel.Game.Tests;

/// <summary>
/// Notes each change of a doomed game's books in a file beside its saves, before the change is saved, so that what a
/// kill leaves can be held against the last whole changes. A change of the books saved in pieces, rather than as one
/// unit, is told of at once, whether or not a kill falls between them.
/// </summary>
internal sealed class ChangeLog : IDisposable
{
    private readonly string? log;
    private readonly string folder;
    private readonly Action<string> fault;
    private readonly Dictionary<string, string> known;
    private readonly List<Saved> thisFrame = [];
    private readonly HashSet<string> faults = [];
    private bool isOpen;

    private ChangeLog(PlayedGame game, string? log, Action<string> fault)
    {
        (this.log, this.fault) = (log, fault);
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(game.Engine.Data.Path));
        known = SavedBooks.In(folder);
        SaveUnit.BeforeChange = Note;
        var afterFrame = game.Engine.AfterFrame;
        game.Engine.AfterFrame = () =>
        {
            afterFrame?.Invoke();
            thisFrame.Clear();
        };
    }

    private sealed record Change(bool Unit, Dictionary<string, string> Files);

    private sealed record Saved(string[] Files, bool IsUnit, string[] Callers);

    /// <summary>Follows the saves, telling of each change saved in pieces; logs from <see cref="Open"/> on.</summary>
    public static ChangeLog Follow(PlayedGame game, Action<string> fault, string? log = null) => new(game, log, fault);

    /// <summary>Starts the log with the books as they stand, from which each change then follows.</summary>
    public void Open()
    {
        known.Clear();
        foreach (var (name, text) in SavedBooks.In(folder))
        {
            known[name] = text;
        }

        File.WriteAllText(log!, JsonSerializer.Serialize(new Change(Unit: false, known)) + "\n");
        isOpen = true;
    }

    /// <summary>Fails unless the books in the folder are those after the last change logged, or before it.</summary>
    public static void Check(string log, string folder)
    {
        var (before, after, last) = LastTwo(log);
        var books = SavedBooks.In(folder);
        if (SavedBooks.Same(books, after) || SavedBooks.Same(books, before))
        {
            return;
        }

        var names = before.Keys.Union(after.Keys).Union(books.Keys).Order().ToList();
        string Which(Dictionary<string, string> state) => string.Join(", ", names
            .Where(name => books.GetValueOrDefault(name) == state.GetValueOrDefault(name))
            .Where(name => before.GetValueOrDefault(name) != after.GetValueOrDefault(name))
            .Select(SavedBooks.Describe));
        var neither = names.Where(name =>
            books.GetValueOrDefault(name) != before.GetValueOrDefault(name)
            && books.GetValueOrDefault(name) != after.GetValueOrDefault(name));
        Assert.Fail(
            $"The books after the kill are half of one change ({(last.Unit ? "a unit" : "a lone save")}): "
            + $"[{Which(after)}] as after it, [{Which(before)}] as before it, "
            + $"[{string.Join(", ", neither.Select(SavedBooks.Describe))}] as neither.");
    }

    public void Dispose() => SaveUnit.BeforeChange = null;

    private static (Dictionary<string, string> Before, Dictionary<string, string> After, Change Last) LastTwo(
        string log)
    {
        var changes = new List<Change>();
        foreach (var line in File.ReadLines(log))
        {
            // A line cut by the kill was never followed by its saves.
            try
            {
                changes.Add(JsonSerializer.Deserialize<Change>(line)!);
            }
            catch (JsonException)
            {
                break;
            }
        }

        Dictionary<string, string> before = [], after = [];
        foreach (var change in changes)
        {
            before = new(after);
            foreach (var (name, text) in change.Files)
            {
                after[name] = text;
            }
        }

        return (changes.Count > 1 ? before : after, after, changes[^1]);
    }

    private void Note(IReadOnlyDictionary<string, string> files, bool isUnit)
    {
        var changed = new Dictionary<string, string>();
        var isNew = false;
        foreach (var (path, text) in files)
        {
            var name = Path.GetFileName(path);
            var isHere = Path.GetDirectoryName(Path.GetFullPath(path)) == folder;
            if (isHere && SavedBooks.Holds(path) && known.GetValueOrDefault(name) != text)
            {
                isNew |= !known.ContainsKey(name);
                changed[name] = known[name] = text;
            }
        }

        if (changed.Count == 0)
        {
            return;
        }

        // A file made anew holds what the next start would make the same, should a kill stop it.
        if (!isNew)
        {
            NoteInFrame(new Saved([.. changed.Keys], isUnit, CallersOutermostFirst()));
        }

        if (isOpen)
        {
            File.AppendAllText(log!, JsonSerializer.Serialize(new Change(isUnit, changed)) + "\n");
        }
    }

    // The callers, without the places within them.
    private static string[] CallersOutermostFirst() => [.. Environment.StackTrace.Split('\n')
        .Select(frame => frame.Split(" in ")[0].Trim())
        .Reverse()
        .TakeWhile(frame => !frame.Contains(nameof(ChangeLog), StringComparison.Ordinal))];

    // Two changes of the books within one call of the game's are one change in pieces, unless both are units, as
    // when each train in turn arrives.
    private void NoteInFrame(Saved saved)
    {
        foreach (var other in thisFrame.Where(other => !(other.IsUnit && saved.IsUnit)))
        {
            var shared = saved.Callers.Zip(other.Callers).TakeWhile(pair => pair.First == pair.Second);
            var files = other.Files.Union(saved.Files).Order().ToList();
            if (files.Count > 1 && shared.Select(pair => pair.First).LastOrDefault(IsTheGames) is { } caller
                && faults.Add($"{caller} {string.Join(" ", files)}"))
            {
                var stacks = string.Join("\n\n", new[] { other, saved }.Select(one => string.Join("\n", one.Callers)));
                fault($"{caller} saved {Describe(other)} and {Describe(saved)} apart:\n{stacks}\n");
            }
        }

        thisFrame.Add(saved);
    }

    private static string Describe(Saved saved) =>
        string.Join(" with ", saved.Files.Select(SavedBooks.Describe)) + (saved.IsUnit ? " in a unit" : "");

    private static bool IsTheGames(string frame) =>
        frame.StartsWith("at Orvel.", StringComparison.Ordinal)
        && !new[] { "Orvel.Engine.", "Orvel.Support.", "Orvel.Game.Tests." }.Any(frame.Contains);
}
