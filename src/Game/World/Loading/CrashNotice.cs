namespace Orvel.Game;

/// <summary>Ends the game at the first exception that reaches the engine, and tells the player why.</summary>
public sealed class CrashNotice : Component
{
    private Exception? cause;

    public static void Install()
    {
        if (Scene.Find<CrashNotice>() is null)
        {
            Scene.Root.Child("Crash Notice").Add(new CrashNotice());
        }
    }

    protected override void OnCreated()
    {
        SceneObject.KeepAcrossScenes();
        EngineLog.Crashed += OnCrash;
    }

    // The message blocks, so it waits until here: on the main thread, with the crash report safely written.
    protected override void OnDestroyed()
    {
        EngineLog.Crashed -= OnCrash;
        if (cause is not null)
        {
            Application.ShowMessage(Explain(cause));
        }
    }

    private static string Explain(Exception error) => error is UnreadableFileException unreadable
        ? $"{Application.ProductName} cannot read this file and has to close:\n\n{unreadable.FilePath}\n\n"
            + "The file was left untouched.\nRepair it or move it away, then start the game again."
        : $"{Application.ProductName} ran into a problem and has to close.\n\n{error.Message}";

    private void OnCrash(Exception error)
    {
        Interlocked.CompareExchange(ref cause, error, null);
        Application.Quit();
    }
}
