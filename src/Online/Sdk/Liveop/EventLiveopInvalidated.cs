using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A live event was withdrawn.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventLiveopInvalidated(
    long EventId,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Type,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Payload)
{
    public const int Number = 2502;
}
