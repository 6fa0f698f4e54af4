/*
 * Reports the end of a fetch; Success is marshalled as one byte, so ServerTime starts at offset 1.
 */
using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Fetching the service messages has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServiceRequestCompleted(
    [field: MarshalAs(UnmanagedType.U1)] bool Success,
    long ServerTime)
{
    public const int Number = 2009;
}
