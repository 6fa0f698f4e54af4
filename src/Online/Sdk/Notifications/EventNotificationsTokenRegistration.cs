/*
 * Mirrors a packed native record; U1 makes each bool one byte instead of the default four, so
 * UserOptOut directly follows TokenChanged.
 */
using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The device was registered for push notifications.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventNotificationsTokenRegistration(
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Token,
    [field: MarshalAs(UnmanagedType.U1)] bool TokenChanged,
    [field: MarshalAs(UnmanagedType.U1)] bool UserOptOut)
{
    public const int Number = 8002;
}
