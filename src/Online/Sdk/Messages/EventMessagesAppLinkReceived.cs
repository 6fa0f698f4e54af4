using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The game was opened through the link in a message.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventMessagesAppLinkReceived(uint MessageId)
{
    public const int Number = 5204;
}
