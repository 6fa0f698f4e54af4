using System.Runtime.InteropServices;

namespace Orvel.Platform.Native;

/// <summary>Opens a C library by name: a native file beside the executable, else a registered export table.</summary>
public static class LibraryLoader
{
    private static readonly Dictionary<string, Func<string, nint>> exportTables = [];
    private static readonly Dictionary<string, LoadedLibrary> opened = [];

    /// <summary>Offers a lookup from entry point name to C function pointer; 0 means no such name.</summary>
    public static void Register(string name, Func<string, nint> exports)
    {
        Unregister(name);
        exportTables.Add(name, exports);
    }

    /// <summary>Withdraws the table, and with it every address that was found in it.</summary>
    public static void Unregister(string name)
    {
        exportTables.Remove(name);
        opened.Remove(name);
    }

    internal static LoadedLibrary Open(string name)
    {
        if (!opened.TryGetValue(name, out var library))
        {
            library = Load(name);
            opened.Add(name, library);
        }

        return library;
    }

    /// <summary>The only place a native library is taken from; the system's search path is never tried.</summary>
    internal static string NativePath(string name)
    {
        var fileName = OperatingSystem.IsWindows() ? $"{name}.dll"
            : OperatingSystem.IsMacOS() ? $"lib{name}.dylib"
            : $"lib{name}.so";
        return Path.Combine(AppContext.BaseDirectory, fileName);
    }

    private static LoadedLibrary Load(string name)
    {
        if (NativeLibrary.TryLoad(NativePath(name), out var handle))
        {
            return new LoadedLibrary(
                name, entryPoint => NativeLibrary.TryGetExport(handle, entryPoint, out var address) ? address : null);
        }

        return exportTables.TryGetValue(name, out var exports)
            ? new LoadedLibrary(name, entryPoint => exports(entryPoint) is var address and not 0 ? address : null)
            : throw new DllNotFoundException($"Unable to load DLL '{name}': The specified module could not be found.");
    }
}
