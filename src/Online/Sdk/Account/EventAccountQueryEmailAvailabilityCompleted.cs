using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>An e-mail address was looked up.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAccountQueryEmailAvailabilityCompleted(
    int RequestId,
    AccountQueryEmailAvailabilityResult Result,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Username,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Avatarurl,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Email) : IRequestCompletion
{
    public const int Number = 5005;
}
