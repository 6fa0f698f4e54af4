using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Changing the account's credentials has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAccountUpdateCredentialsCompleted(
    int RequestId,
    AccountUpdateCredentialsResult Result)
{
    public const int Number = 5007;
}
