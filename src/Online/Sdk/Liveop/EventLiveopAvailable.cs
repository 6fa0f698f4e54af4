using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A live event is on offer.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventLiveopAvailable(
    long EventId,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Type,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Payload,
    long StartTime,
    long EndTime)
{
    public const int Number = 2500;
}
