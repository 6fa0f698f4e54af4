using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The action of a service button has begun.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServiceGameButtonActionStarted(uint MessageId)
{
    public const int Number = 2101;
}
