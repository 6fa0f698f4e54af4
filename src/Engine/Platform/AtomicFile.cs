namespace Orvel.Engine;

/// <summary>Replaces files so that a kill at any moment leaves either the old text or the new.</summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string text)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
