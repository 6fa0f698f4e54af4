using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>An e-mail address and a password were checked.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAccountValidateCredentialsCompleted(
    int RequestId,
    AccountValidateCredentialsResult Result)
{
    public const int Number = 5006;
}
