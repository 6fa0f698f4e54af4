namespace Orvel.Promises;

/// <summary>Where a promise stands: it leaves <see cref="Pending"/> once and for good.</summary>
public enum PromiseState
{
    Pending = 0,
    Rejected = 1,
    Resolved = 2,
}
