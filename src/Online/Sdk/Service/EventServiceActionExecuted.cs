/*
 * Carries the result of a message action in a packed layout; OrvelService reads an event as this
 * struct when its type equals Number, 2007.
 */
using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The action of a service message has run.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServiceActionExecuted(
    uint MessageId,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? ActionKey,
    [field: MarshalAs(UnmanagedType.U1)] bool Success,
    int ResponseCode,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Response)
{
    public const int Number = 2007;
}
