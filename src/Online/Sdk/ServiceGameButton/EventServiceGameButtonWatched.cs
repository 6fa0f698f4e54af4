using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The player has watched what a service button offers.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServiceGameButtonWatched(
    uint MessageId,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Data)
{
    public const int Number = 2103;
}
