using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The action of a service button has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServiceGameButtonActionFinished(
    uint MessageId,
    [field: MarshalAs(UnmanagedType.U1)] bool Succeeded,
    int ResponseCode)
{
    public const int Number = 2104;
}
