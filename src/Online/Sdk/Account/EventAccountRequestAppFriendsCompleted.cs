using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The friends who play this game were fetched.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAccountRequestAppFriendsCompleted(int RequestId, Result Result)
{
    public const int Number = 5000;
}
