/*
 * Builds the JSON of an event by hand, appending to a single StringBuilder. CreateEventJson writes
 * the frame and calls WriteArrayToJson for both arrays, which sends each element through
 * WriteValue to the writer for its type. Numbers use the invariant format, so the player's culture
 * cannot change a decimal point or a minus sign.
 */
using System.Globalization;
using System.Text;

namespace Orvel.Train;

/// <summary>Writes tracking events as one line of pure ASCII JSON.</summary>
public static class JsonUtil
{
    /// <summary>
    /// Pairs with ShortEscapes by index, so both must keep the same length and order: the newline
    /// at index 2 is written with the n at index 2.
    /// </summary>
    private const string ShortEscaped = "\b\t\n\f\r\"\\";
    private const string ShortEscapes = "btnfr\"\\";

    private static readonly NumberFormatInfo numberFormat = NumberFormatInfo.InvariantInfo;

    public static string CreateEventJson(int id, object?[] parameters, object?[] autoCompleteTypes)
    {
        var json = new StringBuilder("{\"ver\":2,\"id\":");
        WriteInt(id, json);
        json.Append(",\"params\":");
        WriteArrayToJson(parameters, json);
        json.Append(",\"fill\":");
        WriteArrayToJson(autoCompleteTypes, json);
        return json.Append('}').ToString();
    }

    public static void WriteArrayToJson(object?[] values, StringBuilder json)
    {
        json.Append('[');
        for (var i = 0; i < values.Length; i++)
        {
            // The comma goes before each element but the first, so an empty array gives [] and no
            // comma trails.
            if (i > 0)
            {
                json.Append(',');
            }

            WriteValue(values[i], json);
        }

        json.Append(']');
    }

    public static void WriteInt(int value, StringBuilder json) => json.Append(value.ToString(numberFormat));

    public static void WriteLong(long value, StringBuilder json) => json.Append(value.ToString(numberFormat));

    public static void WriteDouble(double value, StringBuilder json)
    {
        var text = value.ToString(numberFormat);
        json.Append(text);
        // Keeps a whole number recognizable as a double: 3 becomes 3.0, while 0.5 and 1E+20
        // already show it and stay as they are.
        if (!text.AsSpan().ContainsAny('.', 'E'))
        {
            json.Append(".0");
        }
    }

    public static void WriteBool(bool value, StringBuilder json) => json.Append(value ? "true" : "false");

    public static void WriteString(string? value, StringBuilder json)
    {
        if (value is null)
        {
            json.Append("null");
        }
        else
        {
            WriteEscapedString(value, json);
        }
    }

    private static void WriteValue(object? value, StringBuilder json)
    {
        switch (value)
        {
            case int number:
                WriteInt(number, json);
                break;
            case long number:
                WriteLong(number, json);
                break;
            // Widened to double first, so the digits are the double's: 0.1f is written as
            // 0.10000000149011612.
            case float number:
                WriteDouble(number, json);
                break;
            case double number:
                WriteDouble(number, json);
                break;
            case bool flag:
                WriteBool(flag, json);
                break;
            // Null stays null here and is written without quotes; a value of any other type
            // becomes a quoted string of its text.
            default:
                WriteString(value?.ToString(), json);
                break;
        }
    }

    private static void WriteEscapedString(string value, StringBuilder json)
    {
        // Taken once outside the loop, since stack memory is freed only when the method returns.
        Span<char> digits = stackalloc char[4];
        json.Append('"');
        foreach (var character in value)
        {
            // Tested first, because the quote and the backslash are printable and would otherwise
            // be written bare.
            if (ShortEscaped.IndexOf(character) is var escape and >= 0)
            {
                json.Append('\\').Append(ShortEscapes[escape]);
            }
            else if (character is < ' ' or > '~')
            {
                IntToHex(character, digits);
                json.Append("\\u").Append(digits);
            }
            else
            {
                json.Append(character);
            }
        }

        json.Append('"');
    }

    private static void IntToHex(int n, Span<char> digits) => n.TryFormat(digits, out _, "X4", numberFormat);
}
