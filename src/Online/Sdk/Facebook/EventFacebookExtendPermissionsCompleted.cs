using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Asking for further permissions has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventFacebookExtendPermissionsCompleted(int RequestId, Result Result)
{
    public const int Number = 5500;
}
