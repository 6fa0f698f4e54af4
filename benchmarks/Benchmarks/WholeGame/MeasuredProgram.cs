using System.Collections.Concurrent;
using System.Diagnostics;

namespace Orvel.Benchmarks;

/// <summary>A program running on the virtual screen, known by what it prints and the processor time it uses.</summary>
internal sealed class MeasuredProgram : IDisposable
{
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(100);

    private readonly Process process;
    private readonly ConcurrentQueue<string> printed = new();

    public MeasuredProgram(ProcessStartInfo command)
    {
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        process = Process.Start(command)!;
        process.OutputDataReceived += (_, line) => printed.Enqueue(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => printed.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>Waits until the program prints the line; false if it ends or keeps silent that long.</summary>
    public bool WaitFor(string line, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        while (!printed.Any(text => text.Contains(line)))
        {
            if (process.HasExited || clock.Elapsed > patience)
            {
                return false;
            }

            Thread.Sleep(Glance);
        }

        return true;
    }

    /// <summary>Waits for that long; false if the program ended meanwhile, with all that it printed read.</summary>
    public bool Live(TimeSpan span)
    {
        if (!process.WaitForExit(span))
        {
            return true;
        }

        // Only waiting without a limit waits for the last of its output too.
        process.WaitForExit();
        return false;
    }

    /// <summary>The cores that the program kept busy, on average, over that long a time.</summary>
    public double CoresOver(TimeSpan span)
    {
        var (work, clock) = (ProcessorTime.OfTree(process.Id), Stopwatch.StartNew());
        Thread.Sleep(span);
        return (ProcessorTime.OfTree(process.Id) - work) / clock.Elapsed;
    }

    public string Printed => string.Join('\n', printed);

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
