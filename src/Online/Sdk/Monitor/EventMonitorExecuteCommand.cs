using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The remote monitor has sent a command.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventMonitorExecuteCommand([field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Command)
{
    public const int Number = 7002;
}
