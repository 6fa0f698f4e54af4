using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>One file that comes with a service message.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct ServiceAsset(
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Url,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Filename);
