/*
 * Turns text into letters for TextLayout, reading the tags in the same pass. Parse walks the text
 * from the front and hands a possible tag to TryApply, which changes the stack of open colours or
 * adds a sprite letter. What TryApply refuses is read as ordinary characters, and each takes the
 * innermost open colour. Strip runs the same parse and joins the characters back into a string.
 */
using System.Text;

namespace Orvel.Engine;

/// <summary>
/// The tags that labels understand: <c>&lt;color=#RRGGBB[AA]&gt;</c> or a colour's name, <c>&lt;/color&gt;</c>, and
/// <c>&lt;sprite name="money"&gt;</c>. Anything else in angle brackets is shown as it stands.
/// </summary>
public static class RichText
{
    /// <summary>Where a sprite tag that names no folder looks.</summary>
    public const string InlineSpriteFolder = "Icons";

    /// <summary>The words of a tagged text, without tags and sprites.</summary>
    public static string Strip(string text)
    {
        var letters = new List<Letter>();
        Parse(text, tagged: true, letters);
        // A U+FFFC typed in the text itself is dropped too, as it equals Picture.
        return string.Concat(letters.Where(letter => letter.Character != Letter.Picture)
            .Select(letter => char.ConvertFromUtf32(letter.Character)));
    }

    /// <summary>
    /// Appends to the list without clearing it, so a caller that reuses one empties it first.
    /// </summary>
    internal static void Parse(ReadOnlySpan<char> text, bool tagged, List<Letter> letters)
    {
        Stack<Color>? colors = null;
        while (!text.IsEmpty)
        {
            // With no '>' ahead, IndexOf gives -1 and the length 0, so the '<' is shown. After a
            // refused tag only the '<' is consumed: "<<color=red>" shows one '<' and then turns
            // red.
            var tagLength = tagged && text[0] == '<' ? text.IndexOf('>') + 1 : 0;
            if (tagLength > 0 && TryApply(text[..tagLength], letters, ref colors))
            {
                text = text[tagLength..];
                continue;
            }

            // Half a surrogate pair decodes to the replacement character.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Other control characters vanish, so "\r\n" leaves a single line break.
            if (rune.Value == '\n' || !Rune.IsControl(rune))
            {
                letters.Add(new Letter(rune.Value, Innermost(colors)));
            }
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, List<Letter> letters, ref Stack<Color>? colors)
    {
        if (tag is "</color>")
        {
            // A closing tag with nothing open is still swallowed, not shown.
            colors?.TryPop(out _);
        }
        else if (ValueOf(tag, "<color=") is { IsEmpty: false } name && ColorNamed(name) is { } color)
        {
            (colors ??= new Stack<Color>()).Push(color);
        }
        else if (ValueOf(tag, "<sprite name=") is { IsEmpty: false } path && SpriteNamed(path) is { } sprite)
        {
            letters.Add(new Letter(Letter.Picture, Sprite: sprite));
        }
        else
        {
            return false;
        }

        return true;
    }

    private static Color? Innermost(Stack<Color>? colors) => colors is { Count: > 0 } ? colors.Peek() : null;

    /// <summary>
    /// The tag ends in '&gt;', which ^1 cuts off; &lt;sprite name="money"&gt; yields money.
    /// </summary>
    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag, string opening) =>
        tag.StartsWith(opening) ? tag[opening.Length..^1].Trim('"') : default;

    /// <summary>
    /// Refusing dots, colons, backslashes and a leading slash keeps a name from climbing out with
    /// ".." or starting at a root.
    /// </summary>
    private static Sprite? SpriteNamed(ReadOnlySpan<char> name) =>
        name.ContainsAny(".:\\") || name[0] == '/'
            ? null
            : Sprite.Find(name.Contains('/') ? name.ToString() : $"{InlineSpriteFolder}/{name}");

    private static Color? ColorNamed(ReadOnlySpan<char> name) => name switch
    {
        "green" => Color.Hex(0x2F7D27),
        "red" => Color.Hex(0xC8452F),
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryParse(name, out var color) ? color : null,
    };
}
