namespace Orvel.Benchmarks;

/// <summary>
/// The processor time that a process and everything it has started have used, over all their threads, as the
/// system counts it in /proc; so a program that a script starts is measured whole.
/// </summary>
internal static class ProcessorTime
{
    // Counted in the kernel's ticks, which Linux gives user space at a hundred a second.
    private const double TicksPerSecond = 100;

    // In /proc/PID/stat, after the name in brackets: the parent's id third, then user and system time 12th and 13th.
    private const int ParentField = 1;
    private const int UserTimeField = 11;
    private const int SystemTimeField = 12;

    public static TimeSpan OfTree(int rootId)
    {
        var parents = new Dictionary<int, int>();
        var times = new Dictionary<int, double>();
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(folder), out var id) && Read(id) is { } stat)
            {
                parents[id] = stat.Parent;
                times[id] = stat.Ticks;
            }
        }

        var ticks = times.Where(process => IsWithin(process.Key, rootId, parents)).Sum(process => process.Value);
        return TimeSpan.FromSeconds(ticks / TicksPerSecond);
    }

    private static bool IsWithin(int id, int rootId, Dictionary<int, int> parents)
    {
        while (id != rootId)
        {
            if (!parents.TryGetValue(id, out id) || id <= 1)
            {
                return false;
            }
        }

        return true;
    }

    // A process may end between listing and reading; then it has nothing more to add.
    private static (int Parent, double Ticks)? Read(int id)
    {
        string text;
        try
        {
            text = File.ReadAllText($"/proc/{id}/stat");
        }
        catch (IOException)
        {
            return null;
        }

        var fields = text[(text.LastIndexOf(')') + 2)..].Split(' ');
        return (int.Parse(fields[ParentField]),
            double.Parse(fields[UserTimeField]) + double.Parse(fields[SystemTimeField]));
    }
}
