namespace Orvel.Engine;

/// <summary>The sounds behind the audio event names, made on a background thread once somebody listens.</summary>
public sealed class SoundBank
{
    private readonly OrderedDictionary<string, Entry> entries = [];
    private int isPreparing;

    public IEnumerable<string> Names => entries.Keys;

    /// <summary>Adds an event. Sounds are made in the order of adding, so add the urgent ones first.</summary>
    public void Add(string name, Func<Sound> make, bool loops = false) =>
        entries.Add(name, new Entry(new Lazy<Sound>(make), loops));

    public bool Contains(string name) => entries.ContainsKey(name);

    /// <summary>The sound of an event, made on this thread if it is not ready yet.</summary>
    public Sound Get(string name) => entries[name].Sound.Value;

    /// <summary>Whether the event plays until it is stopped.</summary>
    public bool Loops(string name) => entries[name].Loops;

    internal Sound? GetIfReady(string name) => entries[name].Sound is { IsValueCreated: true } made ? made.Value : null;

    internal void PrepareInBackground()
    {
        if (Interlocked.Exchange(ref isPreparing, 1) == 0)
        {
            new Thread(MakeAll) { Name = "Sound synthesis", IsBackground = true }.Start();
        }
    }

    private void MakeAll()
    {
        foreach (var name in Names)
        {
            Get(name);
            if (Loops(name))
            {
                // Composing a loop leaves tens of megabytes of scratch, and a game at rest never collects.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        }
    }

    private sealed record Entry(Lazy<Sound> Sound, bool Loops);
}
