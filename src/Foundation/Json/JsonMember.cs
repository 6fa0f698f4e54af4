using System.Reflection;
using System.Runtime.Serialization;

namespace Orvel.Json;

/// <summary>A public field or property of a record, under its JSON key.</summary>
internal sealed class JsonMember
{
    [ThreadStatic]
    private static Dictionary<Type, JsonMember[]>? written;

    [ThreadStatic]
    private static Dictionary<Type, Dictionary<string, JsonMember>>? read;

    private readonly MemberInfo member;

    private JsonMember(MemberInfo member)
    {
        this.member = member;
        Key = member.GetCustomAttribute<DataMemberAttribute>()?.Name ?? member.Name;
        Type = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
    }

    public string Key { get; }

    public Type Type { get; }

    /// <summary>The record's fields, then those readable properties that are marked as data members.</summary>
    public static JsonMember[] WrittenOf(Type record)
    {
        written ??= [];
        if (!written.TryGetValue(record, out var members))
        {
            members = [.. MembersOf(record, found => found.CanRead && found.IsDefined(typeof(DataMemberAttribute)))];
            written.Add(record, members);
        }

        return members;
    }

    /// <summary>The record's fields and writable properties by key, whatever its letter case.</summary>
    public static Dictionary<string, JsonMember> ReadOf(Type record)
    {
        read ??= [];
        if (!read.TryGetValue(record, out var members))
        {
            members = MembersOf(record, found => found.CanWrite)
                .ToDictionary(found => found.Key, StringComparer.OrdinalIgnoreCase);
            read.Add(record, members);
        }

        return members;
    }

    public object? GetValue(object record) =>
        member is FieldInfo field ? field.GetValue(record) : ((PropertyInfo)member).GetValue(record);

    public void SetValue(object record, object? value)
    {
        if (member is FieldInfo field)
        {
            field.SetValue(record, value);
        }
        else
        {
            ((PropertyInfo)member).SetValue(record, value);
        }
    }

    private static IEnumerable<JsonMember> MembersOf(Type record, Func<PropertyInfo, bool> wanted)
    {
        const BindingFlags PublicData = BindingFlags.Public | BindingFlags.Instance;
        var properties = record.GetProperties(PublicData).Where(found => found.GetIndexParameters().Length == 0);
        return record.GetFields(PublicData)
            .Concat<MemberInfo>(properties.Where(wanted))
            .Where(found => !found.IsDefined(typeof(IgnoreDataMemberAttribute)))
            .Select(found => new JsonMember(found));
    }
}
