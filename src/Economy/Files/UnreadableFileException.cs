namespace Orvel.Economy;

/// <summary>A save or configuration file exists but cannot be read; the file itself is left as it is.</summary>
public sealed class UnreadableFileException(string filePath, Exception cause)
    : Exception($"Could not read {filePath}: {cause.Message}", cause)
{
    public string FilePath { get; } = filePath;
}
