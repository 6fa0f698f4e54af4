using System.Text;

namespace Orvel.Json;

/// <summary>Walks the element, key and value tokens of a list or object token without copying them.</summary>
internal ref struct JsonTokens(ReadOnlySpan<char> enclosed)
{
    private ReadOnlySpan<char> rest = enclosed[1..^1];
    private bool ended = enclosed.Length == 2;

    public ReadOnlySpan<char> Current { get; private set; }

    public static string WithoutWhitespace(ReadOnlySpan<char> json)
    {
        var compact = new StringBuilder(json.Length);
        while (!json.IsEmpty)
        {
            var length = LengthOfFirst(json);
            if (!char.IsWhiteSpace(json[0]))
            {
                compact.Append(json[..length]);
            }

            json = json[length..];
        }

        return compact.ToString();
    }

    public readonly JsonTokens GetEnumerator() => this;

    public readonly int Count()
    {
        var count = 0;
        foreach (var _ in this)
        {
            count++;
        }

        return count;
    }

    public bool MoveNext()
    {
        if (ended)
        {
            return false;
        }

        var end = 0;
        for (var depth = 0; end < rest.Length; end += LengthOfFirst(rest[end..]))
        {
            if (rest[end] is '[' or '{')
            {
                depth++;
            }
            else if (rest[end] is ']' or '}')
            {
                depth--;
            }
            else if (rest[end] is ',' or ':' && depth == 0)
            {
                break;
            }
        }

        Current = rest[..end];
        ended = end == rest.Length;
        rest = ended ? [] : rest[(end + 1)..];
        return true;
    }

    /// <summary>Moves to the next value that has a key, and leaves it in <see cref="Current"/>.</summary>
    public bool MoveToNextPair(out string key)
    {
        while (MoveNext())
        {
            // Decoded as the writer escaped it, so that every key comes back as it was written.
            key = JsonStrings.Unquote(Current);
            if (MoveNext() && key.Length > 0)
            {
                return true;
            }
        }

        key = "";
        return false;
    }

    /// <summary>A quoted string counts as a whole, anything else character by character.</summary>
    private static int LengthOfFirst(ReadOnlySpan<char> text)
    {
        if (text[0] != '"')
        {
            return 1;
        }

        var closing = 1;
        while (closing < text.Length && text[closing] != '"')
        {
            closing += text[closing] == '\\' ? 2 : 1;
        }

        return Math.Min(closing + 1, text.Length);
    }
}
