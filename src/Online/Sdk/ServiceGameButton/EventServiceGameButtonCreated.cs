using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A service button was made for a place in the game.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServiceGameButtonCreated(
    uint MessageId,
    uint Context,
    uint Placement,
    [field: MarshalAs(UnmanagedType.U1)] bool Success)
{
    public const int Number = 2100;
}
