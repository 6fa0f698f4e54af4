namespace Orvel.Engine;

/// <summary>The engine's log. It keeps nothing itself: the host and the game hook it. Safe from any thread.</summary>
public static class EngineLog
{
    public delegate void Hook(string text, string stackTrace, LogType type);

    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Hook? Written;

    public static void Message(string text) => Written?.Invoke(text, "", LogType.Message);

    public static void Warning(string text) => Written?.Invoke(text, "", LogType.Warning);

    public static void Error(string text) => Written?.Invoke(text, "", LogType.Error);

    public static void Exception(Exception exception) =>
        Written?.Invoke($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception);
}
