using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Sending a message has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventMessagesSendMessageCompleted(int RequestId, MessagesSendResult Result)
{
    public const int Number = 5201;
}
