using System.Text.Json;

namespace Orvel.Sdk;

/// <summary>A crash report while the caller puts it together.</summary>
internal sealed class CrashReport(ulong timeStamp)
{
    // Even if every character needs a six-byte escape, a report cut to these stays under the server's 256 KiB.
    private const int LongestText = 6000;
    private const int LongestLine = 200;
    private const int MostLines = 50;

    private static readonly Dictionary<int, string> InfoNames = new()
    {
        [1] = "gameVersion",
        [2] = "osVersion",
        [3] = "backtrace",
        [4] = "other",
        [12] = "countryCode",
    };

    private readonly Dictionary<string, string> versions = [];
    private readonly Dictionary<string, string> info = [];
    private readonly List<string> log = [];

    public bool AddVersion(string? component, string? version)
    {
        if (component is null)
        {
            return false;
        }

        versions[Cut(component, LongestLine)] = Cut(version, LongestLine);
        return true;
    }

    public bool AddInfo(int identifier, string? value)
    {
        if (!InfoNames.TryGetValue(identifier, out var name))
        {
            return false;
        }

        info[name] = Cut(value, LongestText);
        return true;
    }

    public bool AddLogMessage(string? message)
    {
        log.Add(Cut(message, LongestLine));
        return true;
    }

    public string ToJson() =>
        JsonSerializer.Serialize(new { timeStamp, versions, info, log = log.TakeLast(MostLines) });

    private static string Cut(string? text, int longest) => text?[..Math.Min(text.Length, longest)] ?? "";
}
