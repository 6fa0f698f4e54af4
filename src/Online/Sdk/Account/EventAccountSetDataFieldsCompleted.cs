using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Setting the account's fields has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAccountSetDataFieldsCompleted(
    int RequestId,
    AccountSetDataFieldsResult Result,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Username,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Avatarurl) : IRequestCompletion
{
    public const int Number = 5008;
}
