using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Adding a friend has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAccountAddFriendCompleted(int RequestId, Result Result)
{
    public const int Number = 5010;
}
