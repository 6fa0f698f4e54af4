namespace Orvel.Support;

/// <summary>Finds things in the working copy from which the tests were built.</summary>
public static class Repository
{
    public static string PathOf(params string[] parts)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "OrvelFreight.slnx")))
        {
            folder = folder.Parent;
        }

        return Path.Combine([folder?.FullName ?? AppContext.BaseDirectory, .. parts]);
    }
}
