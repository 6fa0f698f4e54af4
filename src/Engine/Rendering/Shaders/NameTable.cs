namespace Orvel.Engine;

/// <summary>Numbers names in the order in which they are first met, for the life of the process.</summary>
internal sealed class NameTable(int firstId)
{
    private readonly Dictionary<string, int> ids = [];
    private readonly List<string> names = [];
    private readonly Lock gate = new();

    public int IdOf(string name)
    {
        lock (gate)
        {
            if (!ids.TryGetValue(name, out var id))
            {
                ids[name] = id = firstId + names.Count;
                names.Add(name);
            }

            return id;
        }
    }

    public string NameOf(int id)
    {
        lock (gate)
        {
            return names.ElementAtOrDefault(id - firstId) ?? $"#{id}";
        }
    }
}
