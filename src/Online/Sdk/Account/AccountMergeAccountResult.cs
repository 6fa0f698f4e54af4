namespace Orvel.Platform;

/// <summary>How merging two accounts ended.</summary>
public enum AccountMergeAccountResult
{
    Merged = 1,
    WrongEmailOrPassword = 2,
    Unknown = 3,
    InvalidSession = 4,
}
