namespace Orvel.Sdk;

/// <summary>How much the library logs; each level includes those before it.</summary>
internal enum LogLevel
{
    Error = 0,
    Warning = 1,
    Info = 2,
    Debug = 3,
}
