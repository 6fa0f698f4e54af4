using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Another account is now signed in.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAccountChanged(long OldCoreUserId, long NewCoreUserId, AccountChangedAction Action)
{
    public const int Number = 5003;
}
