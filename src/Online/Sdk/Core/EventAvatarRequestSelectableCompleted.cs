using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The list of selectable avatars was fetched.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAvatarRequestSelectableCompleted(Result Result)
{
    public const int Number = 5400;
}
