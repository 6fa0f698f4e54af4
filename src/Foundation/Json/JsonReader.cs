using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Orvel.Json;

/// <summary>Reads whitespace-free JSON as a given type; a token of the wrong shape gives none.</summary>
internal static class JsonReader
{
    private const int MaxDepth = 128;

    public static object? Read(Type type, ReadOnlySpan<char> token, int depth = 0)
    {
        if (depth > MaxDepth)
        {
            throw new FormatException($"The JSON text is nested more than {MaxDepth} levels deep.");
        }

        if (token is "" or "null")
        {
            return null;
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
        {
            return JsonStrings.Unquote(token);
        }

        if (type.IsPrimitive)
        {
            return ReadPrimitive(type, token.ToString());
        }

        if (type.IsEnum)
        {
            return Enum.TryParse(type, token.Trim('"'), out var member) ? member : Enum.ToObject(type, 0);
        }

        if (type == typeof(object))
        {
            return ReadAny(token, depth);
        }

        if (type.IsAssignableTo(typeof(IList)))
        {
            return token is ['[', .., ']'] ? ReadList(type, new JsonTokens(token), depth + 1) : null;
        }

        if (token is not ['{', .., '}'])
        {
            return null;
        }

        return type.IsAssignableTo(typeof(IDictionary))
            ? ReadDictionary(type, new JsonTokens(token), depth + 1)
            : ReadRecord(type, new JsonTokens(token), depth + 1);
    }

    private static object ReadPrimitive(Type type, string token)
    {
        try
        {
            return type == typeof(char)
                ? (char)ushort.Parse(token, CultureInfo.InvariantCulture)
                : Convert.ChangeType(token, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException overflow)
        {
            throw new FormatException($"{token} is out of range for {type.Name}.", overflow);
        }
    }

    private static IList ReadList(Type type, JsonTokens tokens, int depth)
    {
        var elementType = type.GetElementType() ?? type.GetGenericArguments()[0];
        var elements = Array.CreateInstance(elementType, tokens.Count());
        for (var i = 0; tokens.MoveNext(); i++)
        {
            elements.SetValue(Read(elementType, tokens.Current, depth), i);
        }

        return type.IsArray ? elements : (IList)Activator.CreateInstance(type, [elements])!;
    }

    private static IDictionary? ReadDictionary(Type type, JsonTokens tokens, int depth)
    {
        if (type.GetGenericArguments() is not [var keyType, var valueType] || keyType != typeof(string))
        {
            return null;
        }

        if (int.IsOddInteger(tokens.Count()))
        {
            return null;
        }

        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var zero = valueType.IsValueType ? Activator.CreateInstance(valueType) : null;
        while (tokens.MoveToNextPair(out var key))
        {
            dictionary[key] = Read(valueType, tokens.Current, depth) ?? zero;
        }

        return dictionary;
    }

    private static object ReadRecord(Type type, JsonTokens tokens, int depth)
    {
        var record = RuntimeHelpers.GetUninitializedObject(type);
        if (int.IsOddInteger(tokens.Count()))
        {
            return record;
        }

        var members = JsonMember.ReadOf(type);
        while (tokens.MoveToNextPair(out var key))
        {
            if (members.TryGetValue(key, out var member))
            {
                member.SetValue(record, Read(member.Type, tokens.Current, depth));
            }
        }

        return record;
    }

    private static object? ReadAny(ReadOnlySpan<char> token, int depth) => token switch
    {
        ['{', .., '}'] => Read(typeof(Dictionary<string, object>), token, depth),
        ['[', .., ']'] => Read(typeof(List<object>), token, depth),
        ['"', .. var text, '"'] => text.ToString().Replace("\\", ""),
        ['-' or (>= '0' and <= '9'), ..] =>
            token.Contains('.') ? NumberOrZero<double>(token) : NumberOrZero<int>(token),
        "true" => true,
        "false" => false,
        _ => null,
    };

    private static object NumberOrZero<T>(ReadOnlySpan<char> token)
        where T : INumber<T> => T.TryParse(token, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
}
