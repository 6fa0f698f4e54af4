using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Posting to the player's wall has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventMessagesPostToWallCompleted(int RequestId, MessagesSendResult Result)
{
    public const int Number = 5203;
}
