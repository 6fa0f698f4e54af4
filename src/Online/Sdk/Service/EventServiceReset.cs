/*
 * Signals a reset by its event number alone; the one-byte Dummy is its only field.
 */
using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>All service messages were dropped.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServiceReset([field: MarshalAs(UnmanagedType.U1)] bool Dummy)
{
    public const int Number = 2006;
}
