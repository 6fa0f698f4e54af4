using System.Runtime.Serialization;
using System.Text;

namespace Orvel.Json;

/// <summary>Turns a value into one line of JSON and back, in the form that the game server speaks.</summary>
/// <remarks>
/// A member names its key with <see cref="DataMemberAttribute.Name"/> and opts out with
/// <see cref="IgnoreDataMemberAttribute"/>.
/// </remarks>
public static class JsonSerializer
{
    public static string Serialize(object? item) => new StringBuilder().AppendJson(item).ToString();

    /// <returns>The value read, or none when the text does not have the shape of a <typeparamref name="T"/>.</returns>
    /// <exception cref="FormatException">A number or boolean does not convert, or the text nests too deep.</exception>
    public static T? Deserialize<T>(string json) =>
        JsonReader.Read(typeof(T), JsonTokens.WithoutWhitespace(json)) is T value ? value : default;
}
