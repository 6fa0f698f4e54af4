using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Changing a Zefo password has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventZefoChangePasswordCompleted(int RequestId, ZefoChangePasswordResult Result)
{
    public const int Number = 5600;
}
