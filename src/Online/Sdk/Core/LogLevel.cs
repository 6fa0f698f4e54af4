namespace Orvel.Platform;

/// <summary>How much the SDK writes to its log.</summary>
public enum LogLevel
{
    Error = 0,
    Warning = 1,
    Info = 2,
    Debug = 3,
}
