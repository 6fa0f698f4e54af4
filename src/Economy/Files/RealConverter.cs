/*
 * Reads a number as a double and converts it, and writes with the invariant culture so that the
 * decimal sign is a point.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvel.Economy;

/// <summary>Writes real numbers in their shortest exact form, whole ones as 2.0.</summary>
internal sealed class RealConverter<T> : JsonConverter<T>
    where T : IFloatingPoint<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        T.CreateChecked(reader.GetDouble());

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        // 2 formats as "2" and becomes 2.0; 2.5 and 1E+20 already show that they are real and stay
        // unchanged.
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }
}
