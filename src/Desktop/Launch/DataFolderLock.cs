namespace Orvel.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of it even if the process is killed.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly FileStream file;

    /// <exception cref="LaunchException">Another game holds the folder, or it cannot be written to.</exception>
    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new LaunchException(
                $"{Application.ProductName} is already running with the saves in {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{Application.ProductName} cannot save in {folder}: {error.Message}", error);
        }
    }

    public void Dispose() => file.Dispose();
}
