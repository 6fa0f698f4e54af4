namespace Orvel.Online;

/// <summary>Keeps the crash reporter off while the game is paused.</summary>
public sealed class CrashReporterEventLoop : Component
{
    public CrashReporter? CrashReporter { get; set; }

    protected override void OnPaused(bool paused)
    {
        if (paused)
        {
            CrashReporter?.Disable();
        }
        else
        {
            CrashReporter?.Enable();
        }
    }
}
