using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Orvel.Engine;

/// <summary>Takes font files out of the typeface package's assembly, which is read as data and never loaded.</summary>
internal static class FontArchive
{
    public static byte[] Read(string fileName)
    {
        using var assembly = new PEReader(typeof(FontArchive).Assembly.GetManifestResourceStream("Typeface")!);
        var metadata = assembly.GetMetadataReader();
        var resource = metadata.GetManifestResource(metadata.ManifestResources.Single());
        var resources = assembly.PEHeaders.CorHeader!.ResourcesDirectory;
        var stored = assembly.GetSectionData(resources.RelativeVirtualAddress).GetReader();
        stored.Offset = (int)resource.Offset;
        return FindFile(stored.ReadBytes(stored.ReadInt32()), fileName);
    }

    // Index length, version, count, then a path, offset and size for each file; offsets count from the index's end.
    private static byte[] FindFile(byte[] archive, string fileName)
    {
        using var index = new BinaryReader(new MemoryStream(archive));
        var filesStart = sizeof(int) + index.ReadInt32();
        index.ReadInt32();
        for (var remaining = index.ReadInt32(); remaining > 0; remaining--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (path.EndsWith('/' + fileName, StringComparison.Ordinal))
            {
                return archive.AsSpan(filesStart + offset, size).ToArray();
            }
        }

        throw new FileNotFoundException($"The typeface package holds no \"{fileName}\".");
    }
}
