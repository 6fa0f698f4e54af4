using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The connection to the remote monitor has changed.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventMonitorConnectionChange(
    MonitorConnectionState State,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Message)
{
    public const int Number = 7000;
}
