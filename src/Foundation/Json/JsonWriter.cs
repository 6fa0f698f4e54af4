using System.Collections;
using System.Text;
using static System.Globalization.CultureInfo;

namespace Orvel.Json;

/// <summary>Writes values as JSON without any whitespace.</summary>
internal static class JsonWriter
{
    public static StringBuilder AppendJson(this StringBuilder json, object? item) => item switch
    {
        null => json.Append("null"),
        string text => json.AppendQuoted(text),
        sbyte or byte or short or ushort or int or uint or long or ulong => json.Append(InvariantCulture, $"{item}"),
        char character => json.Append((int)character),
        float number => json.Append(InvariantCulture, $"{number:G7}"),
        double number => json.Append(InvariantCulture, $"{number:G15}"),
        bool flag => json.Append(flag ? "true" : "false"),
        Enum member => json.AppendQuoted(member.ToString()),
        IList list => json.AppendList(list),
        IDictionary dictionary => json.AppendObject(EntriesOf(dictionary)),
        _ => json.AppendObject(MembersOf(item)),
    };

    private static StringBuilder AppendList(this StringBuilder json, IList list)
    {
        json.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            json.Append(i > 0 ? "," : "").AppendJson(list[i]);
        }

        return json.Append(']');
    }

    private static StringBuilder AppendObject(this StringBuilder json, IEnumerable<(string Key, object? Value)> pairs)
    {
        json.Append('{');
        foreach (var (i, (key, value)) in pairs.Index())
        {
            // Keys are escaped like any text, since a dictionary key holding a quote would otherwise break the object.
            json.Append(i > 0 ? "," : "").AppendQuoted(key).Append(':').AppendJson(value);
        }

        return json.Append('}');
    }

    private static IEnumerable<(string Key, object? Value)> EntriesOf(IDictionary dictionary) =>
        dictionary.Keys is IEnumerable<string> keys ? keys.Select(key => (key, dictionary[key])) : [];

    private static IEnumerable<(string Key, object? Value)> MembersOf(object record) =>
        JsonMember.WrittenOf(record.GetType())
            .Select(member => (member.Key, Value: member.GetValue(record)))
            .Where(pair => pair.Value != null);
}
