using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A service message is to be shown.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServiceDisplayMessage(uint MessageId)
{
    public const int Number = 2003;
}
