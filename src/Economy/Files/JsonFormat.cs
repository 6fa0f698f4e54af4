using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Orvel.Economy;

/// <summary>The JSON form of save files and packaged configuration.</summary>
public static class JsonFormat
{
    /// <summary>The <c>JsonPropertyOrder</c> of a property that is written ahead of the fields.</summary>
    public const int BeforeFields = FieldOrder - 1;

    private const int FieldOrder = -1;

    private static readonly JsonSerializerOptions WriteOptions = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Converters = { new RealConverter<float>(), new RealConverter<double>(), new TextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PutFieldsFirst } },
    };

    // A null in place of a list is reported here, with the file's name, and not wherever the list is first used.
    private static readonly JsonSerializerOptions ReadOptions = new(WriteOptions) { RespectNullableAnnotations = true };

    public static string ToText<T>(T record) => JsonSerializer.Serialize(record, WriteOptions);

    /// <exception cref="UnreadableFileException">The file's text is not a record of this type.</exception>
    public static T Parse<T>(string text, string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, ReadOptions)
                ?? throw new JsonException("The file holds no record.");
        }
        catch (JsonException error)
        {
            throw new UnreadableFileException(path, error);
        }
    }

    internal static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UnreadableFileException(path, error);
        }
    }

    private static void PutFieldsFirst(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is { AttributeProvider: FieldInfo, Order: 0 })
            {
                member.Order = FieldOrder;
            }
        }
    }
}
