namespace Orvel.Logging;

/// <summary>A logging handle that names the class it serves.</summary>
public class Log(Type served)
{
    private const int FewestJoined = 4;
    private const int MostJoined = 13;

    /// <summary>Entry n joins n values with blanks; one to three values need no format and have none.</summary>
    public static readonly IReadOnlyList<string?> JoinFormats =
        [.. Enumerable.Range(0, MostJoined + 1).Select(JoinFormat)];

    public readonly string? fullName = served.FullName;

    private static string? JoinFormat(int count) => count is > 0 and < FewestJoined
        ? null
        : string.Join(' ', Enumerable.Range(0, count).Select(index => $"{{{index}}}"));
}

/// <summary>The logging handle of <typeparamref name="T"/>.</summary>
public class Log<T>() : Log(typeof(T));
