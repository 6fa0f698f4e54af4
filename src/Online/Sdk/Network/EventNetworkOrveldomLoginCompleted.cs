using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A login by e-mail address and password has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventNetworkOrveldomLoginCompleted(
    int RequestId,
    NetworkOrveldomLoginResult Result) : IRequestCompletion
{
    public const int Number = 5302;
}
