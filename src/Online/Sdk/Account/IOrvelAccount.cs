using Orvel.Promises;

namespace Orvel.Platform;

/// <summary>The signed-in account and its record.</summary>
public interface IOrvelAccount
{
    event OrvelAccount.SetDataFieldsCompletedDelegate? OnSetDataFieldsCompleted;

    /// <summary>Has the SDK load the signed-in account, for <see cref="GetData"/> to read.</summary>
    IPromise<EventAccountRequestCurrentCompleted> RequestCurrentAsync();

    /// <summary>The id of the signed-in account.</summary>
    int GetCurrent();

    /// <summary>A copy of the account's record, or null when the SDK has none.</summary>
    AccountData? GetData(int accountId);

    /// <summary>Returns the id that <see cref="OnSetDataFieldsCompleted"/> will carry, or -1 when refused.</summary>
    int OrveldomSetDataFields(AccountOrveldomDataFieldValue[]? dataFields, uint numDataFields);

    /// <summary>Looks up whether the address has an account, and under which name.</summary>
    IPromise<EventAccountQueryEmailAvailabilityCompleted> QueryEmailAvailabilityAsync(string? email);
}
