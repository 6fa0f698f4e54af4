namespace Orvel.Game;

/// <summary>A text split into the stretch between a pair of tags, if it has one, and all the rest.</summary>
public readonly record struct MarkedText(string? Marked, string Rest)
{
    public static MarkedText Split(string text, string tag)
    {
        var (opening, closing) = ($"<{tag}>", $"</{tag}>");
        var start = text.IndexOf(opening, StringComparison.Ordinal);
        var end = text.IndexOf(closing, StringComparison.Ordinal);
        return start < 0 || end < start
            ? new MarkedText(null, text)
            : new MarkedText(text[(start + opening.Length)..end], text[..start] + text[(end + closing.Length)..]);
    }
}
