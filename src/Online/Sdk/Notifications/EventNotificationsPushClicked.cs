/*
 * Mirrors a packed native record whose payload is a UTF-8 pointer; a null pointer becomes null.
 */
using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The player opened a push notification.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventNotificationsPushClicked(
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Payload)
{
    public const int Number = 8001;
}
