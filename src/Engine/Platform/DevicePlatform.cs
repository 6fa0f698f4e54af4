namespace Orvel.Engine;

/// <summary>The kind of system that the game runs on.</summary>
public enum DevicePlatform
{
    Other,
    Windows,
    MacOS,
    Linux,
    Android,
    Ios,
    Web,
}
