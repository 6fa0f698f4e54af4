namespace Orvel.Promises;

/// <summary>The result type of promises that carry no value; it has no instances.</summary>
public sealed class VoidResult
{
    public static readonly VoidResult Empty = null!;

    private VoidResult()
    {
    }
}
