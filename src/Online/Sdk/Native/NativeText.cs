using System.Runtime.InteropServices;

namespace Orvel.Platform.Native;

/// <summary>A NUL-terminated UTF-8 copy of a text that lives for one call; NULL for an absent text.</summary>
internal readonly ref struct NativeText(string? text)
{
    public nint Address { get; } = Marshal.StringToCoTaskMemUTF8(text);

    public void Dispose() => Marshal.FreeCoTaskMem(Address);
}
