using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A service message is to be hidden.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServiceHideMessage(uint MessageId)
{
    public const int Number = 2004;
}
