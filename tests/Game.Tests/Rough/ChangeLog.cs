using System.Text.Json;

namespace Orvel.Game.Tests;

/// <summary>
/// Notes each change of a doomed game's books in a file beside its saves, before the change is saved, so that what a
/// kill leaves can be held against the last whole changes. A change of the books in several lone saves, rather than
/// in one unit, fails the doomed game by itself, whether or not a kill falls inside it.
/// </summary>
internal sealed class ChangeLog : IDisposable
{
    private readonly string? log;
    private readonly string folder;
    private readonly Action<string> fault;
    private readonly Dictionary<string, string> known;
    private readonly Dictionary<string, string[]> loneThisFrame = [];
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
            loneThisFrame.Clear();
        };
    }

    private sealed record Change(bool Unit, Dictionary<string, string> Files);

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
        if (!isUnit && !isNew)
        {
            NoteLone(changed.Keys.Single());
        }

        if (isOpen)
        {
            File.AppendAllText(log!, JsonSerializer.Serialize(new Change(isUnit, changed)) + "\n");
        }
    }

    // Two files of value saved alone within one call of the game's are one change in pieces.
    private void NoteLone(string name)
    {
        // The callers, outermost first, without the places within them.
        var callers = Environment.StackTrace.Split('\n').Select(frame => frame.Split(" in ")[0].Trim()).Reverse();
        var stack = callers.TakeWhile(frame => !frame.Contains(nameof(ChangeLog), StringComparison.Ordinal)).ToArray();
        foreach (var (other, otherStack) in loneThisFrame.Where(save => save.Key != name))
        {
            var shared = stack.Zip(otherStack).TakeWhile(pair => pair.First == pair.Second).Select(pair => pair.First);
            if (shared.LastOrDefault(IsTheGames) is { } caller && faults.Add($"{name} {other} {caller}"))
            {
                fault($"{caller} saved {SavedBooks.Describe(other)} and {SavedBooks.Describe(name)} apart:\n"
                    + $"{string.Join("\n", otherStack.Reverse())}\n\n{string.Join("\n", stack.Reverse())}\n");
            }
        }

        loneThisFrame[name] = stack;
    }

    private static bool IsTheGames(string frame) =>
        frame.StartsWith("at Orvel.", StringComparison.Ordinal)
        && !new[] { "Orvel.Engine.", "Orvel.Support.", "Orvel.Game.Tests." }.Any(frame.Contains);
}
