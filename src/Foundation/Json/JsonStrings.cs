using System.Globalization;
using System.Text;

namespace Orvel.Json;

/// <summary>Writes and decodes quoted strings.</summary>
internal static class JsonStrings
{
    // Each character stands above the letter of its escape. The slash is decoded but never written escaped.
    private const string Characters = "\"\\\n\r\t\b\f/";
    private const string Letters = "\"\\nrtbf/";
    private const int CodeDigits = 4;

    public static StringBuilder AppendQuoted(this StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var character in text)
        {
            if (character != '/' && Characters.IndexOf(character) is >= 0 and var escape)
            {
                json.Append('\\').Append(Letters[escape]);
            }
            else if (character < ' ')
            {
                json.Append($"\\u{(int)character:X4}");
            }
            else
            {
                json.Append(character);
            }
        }

        return json.Append('"');
    }

    /// <summary>The text between a token's first and last character; a broken escape stays as it stands.</summary>
    public static string Unquote(ReadOnlySpan<char> token)
    {
        if (token.Length <= 2)
        {
            return "";
        }

        var rest = token[1..^1];
        if (!rest.Contains('\\'))
        {
            return rest.ToString();
        }

        var text = new StringBuilder(rest.Length);
        while (!rest.IsEmpty)
        {
            var (character, length) = DecodeFirst(rest);
            text.Append(character);
            rest = rest[length..];
        }

        return text.ToString();
    }

    private static (char Character, int Length) DecodeFirst(ReadOnlySpan<char> text) => text switch
    {
        ['\\', var letter, ..] when Letters.IndexOf(letter) is >= 0 and var escape => (Characters[escape], 2),
        ['\\', 'u', .. var digits] when TryReadCode(digits, out var code) => ((char)code, 2 + CodeDigits),
        _ => (text[0], 1),
    };

    private static bool TryReadCode(ReadOnlySpan<char> digits, out ushort code)
    {
        code = 0;
        return digits.Length >= CodeDigits
            && ushort.TryParse(digits[..CodeDigits], NumberStyles.AllowHexSpecifier, null, out code);
    }
}
