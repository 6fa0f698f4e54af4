using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Fetching the service messages has begun.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServiceRequestStarted([field: MarshalAs(UnmanagedType.U1)] bool Dummy)
{
    public const int Number = 2008;
}
