namespace Orvel.EngineTools.Common;

/// <summary>The phone systems that <see cref="PlatformInfo"/> tells apart; a desktop is unknown.</summary>
public enum OperatingSystem
{
    Unknown = 0,
    Android = 1,
    Ios = 2,
    WindowsPhone = 3,
}
