using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The friends who do not play this game were fetched.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAccountRequestNonAppFriendsCompleted(int RequestId, Result Result)
{
    public const int Number = 5002;
}
