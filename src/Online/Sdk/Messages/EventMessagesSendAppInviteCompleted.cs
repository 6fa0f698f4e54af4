using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Sending an invitation to the game has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventMessagesSendAppInviteCompleted(int RequestId, MessagesSendResult Result)
{
    public const int Number = 5202;
}
