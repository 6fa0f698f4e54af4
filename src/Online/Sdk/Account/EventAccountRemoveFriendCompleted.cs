using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Removing a friend has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAccountRemoveFriendCompleted(int RequestId, Result Result)
{
    public const int Number = 5011;
}
