namespace Orvel.Sdk;

/// <summary>The library's log. No secret, session key or request body is ever written to it.</summary>
internal static class SdkLog
{
    public static LogLevel Level { get; set; } = LogLevel.Warning;

    public static void Write(LogLevel level, string text)
    {
        if (level <= Level)
        {
            SdkHost.Current?.Log?.Invoke($"[orvel-sdk] {level}: {text}");
        }
    }
}
