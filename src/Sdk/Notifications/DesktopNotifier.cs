using System.ComponentModel;
using System.Diagnostics;

namespace Orvel.Sdk;

/// <summary>Shows a notification through the desktop's own notifier program, where there is one.</summary>
public static class DesktopNotifier
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(5);

    /// <returns>Whether the desktop took the notification.</returns>
    public static bool Show(string title, string body)
    {
        if (CommandFor(title, body) is not [var program, .. var arguments])
        {
            return false;
        }

        try
        {
            using var notifier = Process.Start(program, arguments);
            if (notifier.WaitForExit(LongestWait))
            {
                return notifier.ExitCode == 0;
            }

            notifier.Kill();
            return false;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    // The texts travel as arguments of their own behind "--", so nothing in them can act as an option or as script.
    private static string[] CommandFor(string title, string body)
    {
        if (OperatingSystem.IsMacOS())
        {
            const string Script = "display notification (item 2 of argv) with title (item 1 of argv)";
            return ["osascript", "-e", "on run argv", "-e", Script, "-e", "end run", "--", title, body];
        }

        return OperatingSystem.IsLinux() ? ["notify-send", "--", title, body] : [];
    }
}
