using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The player's A/B-test cases have changed.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAbtestsUpdated([field: MarshalAs(UnmanagedType.U1)] bool Dummy)
{
    public const int Number = 1101;
}
