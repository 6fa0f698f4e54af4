using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The action of a service button has advanced.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServiceGameButtonActionProgress(
    uint MessageId,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? ProgressInfo)
{
    public const int Number = 2102;
}
