namespace Orvel.Platform.Native;

/// <summary>An open C library, which remembers each entry point once it has been found.</summary>
internal sealed class LoadedLibrary(string name, Func<string, nint?> findExport)
{
    private readonly Dictionary<string, nint> addresses = [];

    public nint Find(string entryPoint)
    {
        if (addresses.TryGetValue(entryPoint, out var address))
        {
            return address;
        }

        address = findExport(entryPoint) ?? throw new EntryPointNotFoundException(
            $"Unable to find an entry point named '{entryPoint}' in '{name}'.");
        if (address == 0)
        {
            throw new NotSupportedException($"Unable to find method for p/invoke: '{entryPoint}'");
        }

        addresses.Add(entryPoint, address);
        return address;
    }
}
