/*
 * Mirrors a packed native record holding one UTF-8 pointer, which is marshalled to a managed
 * string.
 */
using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A push notification has arrived.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventNotificationsPushReceived(
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Payload)
{
    public const int Number = 8000;
}
