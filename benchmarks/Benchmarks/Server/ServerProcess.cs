using System.Diagnostics;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>A game server in a process of its own, so that its memory can be told from its callers'.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly Process process;
    private readonly TempFolder data;

    private ServerProcess(Process process, TempFolder data, string url)
    {
        this.process = process;
        this.data = data;
        Url = url;
    }

    public string Url { get; }

    public string DataFolder => data.Path;

    /// <summary>What it holds in memory now.</summary>
    public long ResidentBytes => Status("VmRSS:");

    /// <summary>The most that it has held in memory.</summary>
    public long PeakBytes => Status("VmHWM:");

    /// <summary>The processor time it has taken, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>The database with its journal.</summary>
    public long StoredBytes => Directory.GetFiles(data.Path, "server.db*").Sum(path => new FileInfo(path).Length);

    /// <param name="serverAssembly">The server's built assembly, so that one build can be set beside another.</param>
    public static async Task<ServerProcess> StartAsync(string serverAssembly)
    {
        var data = new TempFolder();
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        foreach (var argument in new[] { serverAssembly, "--urls", "http://127.0.0.1:0", "--data-dir", data.Path })
        {
            start.ArgumentList.Add(argument);
        }

        start.ArgumentList.Add("--house-rivals");
        start.ArgumentList.Add("false");
        var process = Process.Start(start)!;
        const string Listening = "Listening on ";
        var line = await process.StandardOutput.ReadLineAsync() ?? "";
        if (!line.StartsWith(Listening, StringComparison.Ordinal))
        {
            process.Kill();
            throw new InvalidOperationException($"The server did not start: {line}");
        }

        return new ServerProcess(process, data, line[Listening.Length..]);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        data.Dispose();
    }

    private long Status(string field)
    {
        var line = File.ReadLines($"/proc/{process.Id}/status")
            .First(entry => entry.StartsWith(field, StringComparison.Ordinal));
        return long.Parse(line[field.Length..].Trim().Split(' ')[0]) * 1024;
    }
}
