using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The player's messages were fetched.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventMessagesRequestMessagesCompleted(
    int RequestId,
    Result Result,
    uint NewMessageCount)
{
    public const int Number = 5200;
}
