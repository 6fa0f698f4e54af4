using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A live event has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventLiveopTerminated(
    long EventId,
    LiveopTerminationReason Reason,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Type,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Payload)
{
    public const int Number = 2501;
}
