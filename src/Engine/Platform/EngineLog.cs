namespace Orvel.Engine;

/// <summary>The engine's log. It keeps nothing itself: the host and the game hook it. Safe from any thread.</summary>
public static class EngineLog
{
    public delegate void Hook(string text, string stackTrace, LogType type);

    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Hook? Written;

    /// <summary>Raised after <see cref="Written"/> for each exception, for those who need more than its text.</summary>
    public static event Action<Exception>? Crashed;

    public static void Message(string text) => Written?.Invoke(text, "", LogType.Message);

    public static void Warning(string text) => Written?.Invoke(text, "", LogType.Warning);

    public static void Error(string text) => Written?.Invoke(text, "", LogType.Error);

    public static void Exception(Exception exception)
    {
        var text = $"{exception.GetType().Name}: {exception.Message}";
        Written?.Invoke(text, exception.StackTrace ?? "", LogType.Exception);
        Crashed?.Invoke(exception);
    }
}
