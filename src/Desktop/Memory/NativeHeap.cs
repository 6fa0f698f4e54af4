using System.Runtime.InteropServices;

namespace Orvel.Desktop;

/// <summary>Settles how the C library's heap, which the renderer and Skia draw on, hands memory back.</summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int ArenaMaximumOption = -8;
    private const int MapThresholdOption = -3;
    private const int Arenas = 2;
    private const int OwnPagesFrom = 1 << 20;
    private const int KeepFreeAtTop = 8 << 20;

    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Each of the renderer's threads would get an arena of its own, and textures would be carved out of them and leave
    /// holes. Big blocks get pages of their own instead, which go back when they are freed; smaller ones share a few
    /// arenas. Fixing the threshold would also pin the heap's trimming to its smallest step, and the renderer frees and
    /// takes back more than that every frame: the pages would go back to the system and fault in again each time, which
    /// costs a fifth of a frame. So the heap keeps some free space at its top; <see cref="Trim"/> returns it after a
    /// scene has loaded.
    /// </summary>
    public static void Configure() => Call(() =>
    {
        _ = mallopt(ArenaMaximumOption, Arenas);
        _ = mallopt(MapThresholdOption, OwnPagesFrom);
        _ = mallopt(TrimThresholdOption, KeepFreeAtTop);
    });

    /// <summary>Hands the system the heap's free pages, in its middle and at its top, which it keeps otherwise.</summary>
    public static void Trim() => Call(() => malloc_trim(0));

    // Only glibc has these; elsewhere, a C library of another name or one without them, the heap keeps its own ways.
    private static void Call(Action call)
    {
        try
        {
            if (!isMissing)
            {
                call();
            }
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            isMissing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
