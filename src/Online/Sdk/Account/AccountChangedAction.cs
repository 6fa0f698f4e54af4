namespace Orvel.Platform;

/// <summary>Why the signed-in account became another one.</summary>
public enum AccountChangedAction
{
    ChangeAccount = 1,
    MergeAccounts = 2,
}
