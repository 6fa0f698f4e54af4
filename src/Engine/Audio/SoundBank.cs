namespace Orvel.Engine;

/// <summary>The sounds behind the audio event names, made on a background thread once somebody listens.</summary>
public sealed class SoundBank
{
    private readonly OrderedDictionary<string, Entry> entries = [];
    /// <summary>The threads that make the sounds: one for the effects, one for the music.</summary>
    private const int Makers = 2;

    private int isPreparing;
    private int makersDone;

    public IEnumerable<string> Names => entries.Keys;

    /// <summary>Adds an event. Sounds are made in the order of adding, so add the urgent ones first.</summary>
    public void Add(string name, Func<Sound> make, bool loops = false) =>
        entries.Add(name, new Entry(new Lazy<Sound>(make), loops));

    public bool Contains(string name) => entries.ContainsKey(name);

    /// <summary>The sound of an event, made on this thread if it is not ready yet.</summary>
    public Sound Get(string name) => entries[name].Sound.Value;

    /// <summary>Whether the event plays until it is stopped.</summary>
    public bool Loops(string name) => entries[name].Loops;

    /// <summary>Whether the event's sound has been made.</summary>
    public bool IsReady(string name) => entries[name].Sound.IsValueCreated;

    /// <summary>Whether sounds are still being made, which takes the processor and the collector for seconds.</summary>
    internal bool IsMaking => Volatile.Read(ref makersDone) < Makers;

    internal Sound? GetIfReady(string name) => entries[name].Sound is { IsValueCreated: true } made ? made.Value : null;

    internal void PrepareInBackground()
    {
        if (Interlocked.Exchange(ref isPreparing, 1) == 0)
        {
            // The effects are short and wanted at once; the tunes take seconds each, so they are made beside them.
            Start("Effect synthesis", [.. Names.Where(name => !Loops(name))]);
            Start("Music synthesis", [.. Names.Where(Loops)]);
        }
    }

    private void Start(string thread, string[] names) =>
        new Thread(() => Make(names)) { Name = thread, IsBackground = true }.Start();

    private void Make(string[] names)
    {
        foreach (var name in names)
        {
            Get(name);
        }

        // Making sounds leaves tens of megabytes of scratch, and a game at rest never collects. This collection runs
        // beside the game, and the mixer keeps ahead of the speakers through what pauses it makes.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Interlocked.Increment(ref makersDone);
    }

    private sealed record Entry(Lazy<Sound> Sound, bool Loops);
}
