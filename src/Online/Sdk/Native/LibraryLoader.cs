using System.Runtime.InteropServices;

namespace Orvel.Platform.Native;

/// <summary>Opens a C library by name: a native file beside the executable, else a registered export table.</summary>
public static class LibraryLoader
{
    private static readonly Dictionary<string, IReadOnlyDictionary<string, nint>> exportTables = [];
    private static readonly Dictionary<string, LoadedLibrary> opened = [];

    /// <summary>Offers a table of C function pointers by entry point name, in place of any earlier one.</summary>
    public static void Register(string name, IReadOnlyDictionary<string, nint> exports)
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
                name,
                (string entryPoint, out nint address) => NativeLibrary.TryGetExport(handle, entryPoint, out address));
        }

        return exportTables.TryGetValue(name, out var exports)
            ? new LoadedLibrary(name, exports.TryGetValue)
            : throw new DllNotFoundException($"Unable to load DLL '{name}': The specified module could not be found.");
    }
}
