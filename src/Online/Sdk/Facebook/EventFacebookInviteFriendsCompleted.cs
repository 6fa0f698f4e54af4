using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Inviting friends has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventFacebookInviteFriendsCompleted(int RequestId, Result Result)
{
    public const int Number = 5501;
}
