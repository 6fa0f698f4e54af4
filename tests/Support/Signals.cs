using System.Diagnostics;

namespace Orvel.Support;

/// <summary>Ends a process the way a system that shuts down does.</summary>
public static class Signals
{
    public static void AskToEnd(this Process process)
    {
        if (!process.HasExited)
        {
            using var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
            signal.WaitForExit();
        }
    }
}
