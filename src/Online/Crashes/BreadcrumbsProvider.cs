using System.Collections.Concurrent;

namespace Orvel.Online;

/// <summary>Keeps every breadcrumb of this run. Safe from any thread, as a crash may be logged on any.</summary>
public sealed class BreadcrumbsProvider : IBreadcrumbsProvider
{
    private readonly ConcurrentQueue<Breadcrumb> breadcrumbs = new();

    public List<string> GetBreadcrumbs() => [.. breadcrumbs.Select(breadcrumb => breadcrumb.ToString())];

    public Breadcrumb LogBreadcrumb(string message)
    {
        var breadcrumb = new Breadcrumb(Time.FrameCount, (float)Time.SinceStartup, message);
        breadcrumbs.Enqueue(breadcrumb);
        return breadcrumb;
    }

    /// <summary>One line of the trail: minutes, seconds and hundredths since the start, the frame, a message.</summary>
    public sealed class Breadcrumb(int frameCount, float seconds, string text)
    {
        // Whole minutes and seconds gone by, so that 45 s reads 00:45 and not 01:45.
        private readonly string timestamp =
            $"[{(int)seconds / 60:D2}:{(int)seconds % 60:D2}:{(int)MathF.Round(seconds % 1 * 100):D3}]";

        private readonly string message = text.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("\n", "\\n");

        public override string ToString() => $"{timestamp} {frameCount}: {message}";
    }
}
