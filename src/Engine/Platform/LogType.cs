namespace Orvel.Engine;

/// <summary>The severity of a line in the engine log.</summary>
public enum LogType
{
    Error,
    Assertion,
    Warning,
    Message,
    Exception,
}
