using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>One property of a service message.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct KeyValuePair(
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Key,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Value);
