/*
 * Lays out, without padding, the payload of event 2002: a message id followed by four UTF-8 string
 * pointers, each of which may be null.
 */
using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A service notification is to be shown.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServiceDisplayNotification(
    uint MessageId,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? TitleText,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? DescriptionText,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? ButtonText,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? BackgroundFilepath)
{
    public const int Number = 2002;
}
