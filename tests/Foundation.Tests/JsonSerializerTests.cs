/*
 * Fixes the exact text JsonSerializer writes and how leniently it reads. Wagon serves both
 * directions, with members that are renamed, ignored or unmarked. Reading has three ways to fail:
 * text of the wrong shape gives null, an unknown enum name or an untyped number too large gives a
 * default, and a bad number for an int member or too deep nesting throws FormatException.
 */
using System.Runtime.Serialization;
using CsCheck;
using Orvel.Json;

namespace Orvel.Foundation.Tests;

public sealed class JsonSerializerTests
{
    /// <summary>
    /// Null members of an object are left out, while nulls in lists and dictionaries are written. A
    /// char goes out as its code, an enum as its name, and a dictionary with int keys as an empty
    /// object. Fractions keep 7 digits for float and 15 for double.
    /// </summary>
    public static TheoryData<object?, string> Written => new()
    {
        { "\"\\\n\r\t\b\f\u001b/é", """ "\"\\\n\r\t\b\f\u001B/é" """.Trim() },
        { new object?[] { null, 'A', (byte)7, long.MinValue, true }, "[null,65,7,-9223372036854775808,true]" },
        { new object[] { 1f / 3, 1.0 / 3, 2f, 1e20, 1e-7f }, "[0.3333333,0.333333333333333,2,1E+20,1E-07]" },
        { new List<DayOfWeek> { DayOfWeek.Friday }, """["Friday"]""" },
        { new Dictionary<string, int?> { ["a\"b"] = 1, ["c"] = null }, """{"a\"b":1,"c":null}""" },
        { new Dictionary<int, int> { [1] = 2 }, "{}" },
        { new Wagon { Name = null, Loads = null }, """{"Count":9,"speed":0}""" },
        {
            new Wagon { Next = new Wagon { Loads = null } },
            """{"name":"new","Count":9,"Loads":[],"Next":{"name":"new","Count":9,"speed":0},"speed":0}"""
        },
    };

    [Theory]
    [MemberData(nameof(Written), DisableDiscoveryEnumeration = true)]
    public void WritesTheExactFormat(object? value, string json) => Assert.Equal(json, JsonSerializer.Serialize(value));

    [Fact]
    public void ReadsARecordByKeyInAnyCaseWithoutRunningItsConstructor()
    {
        var wagon = JsonSerializer.Deserialize<Wagon>("""
            { "name": "x", "NAME": "a, b: }", "unknown": [{"Count": 1}], "secret": 4, "SPEED": 2.5e1,
              "unmarked": "Monday", "next": { "loads": [1, null, -3], "count": null } }
            """)!;

        // The later NAME wins. Count is 0 and not 9, since its key is missing at this level and no
        // initialiser has run. Secret is ignored in reading too.
        Assert.True(wagon is { Name: "a, b: }", Count: 0, Secret: 0, Speed: 25, Unmarked: DayOfWeek.Monday });
        Assert.Null(wagon.Loads);
        Assert.Equal([1, 0, -3], wagon.Next!.Loads!);
    }

    [Fact]
    public void TextOfTheWrongShapeGivesNothing()
    {
        Assert.All(["", "null", "[1]", "{", "7"], json => Assert.Null(JsonSerializer.Deserialize<Wagon>(json)));
        Assert.Null(JsonSerializer.Deserialize<int[]>("{}"));
        Assert.Null(JsonSerializer.Deserialize<Dictionary<int, int>>("""{"1":2}"""));
        Assert.Null(JsonSerializer.Deserialize<Dictionary<string, int>>("""{"a":2,"b"}"""));
        Assert.Null(JsonSerializer.Deserialize<Wagon>("""{"name":"x","count"}""")!.Name);
        // The lower-case name matches nothing and gives the zero value, Sunday; the number 2 is
        // taken as Tuesday.
        Assert.Equal(
            [DayOfWeek.Sunday, DayOfWeek.Tuesday],
            JsonSerializer.Deserialize<DayOfWeek[]>("""["monday",2]""")!);
    }

    [Theory]
    [InlineData("""a\/b\u00e9""", "a/bé")]
    [InlineData("""\q\u12\uZZZZ\u123""", """\q\u12\uZZZZ\u123""")]
    public void DecodesEscapesAndKeepsBrokenOnes(string quoted, string text) =>
        Assert.Equal(text, JsonSerializer.Deserialize<string>($"\"{quoted}\""));

    /// <summary>
    /// With no type to go by, 9999999999 is beyond int and becomes 0, an escape loses its
    /// backslash, and the unknown word reads as null.
    /// </summary>
    [Fact]
    public void ReadsAnyValueByItsLook() => Assert.Equal(
        new List<object?> { 1, -2.5, 0, "anb", true, null, new Dictionary<string, object> { ["k"] = 7 } },
        JsonSerializer.Deserialize<object>("""[1, -2.5, 9999999999, "a\nb", true, what, {"k": 7}]"""));

    [Fact]
    public void AnyKeysAndTextsSurviveTheRoundTrip()
    {
        // Mostly characters with a meaning in JSON, so that splitting and escaping are put to the
        // test.
        var text = Gen.String[Gen.Char["\"\\/ ,:{}[]u0n\n\u0001é"], 1, 8];
        Gen.Dictionary(text, text).Sample(written => Assert.Equal(
            written, JsonSerializer.Deserialize<Dictionary<string, string>>(JsonSerializer.Serialize(written))));
    }

    [Fact]
    public void BadNumbersAndEndlessNestingAreFormatErrors()
    {
        const int Depth = 50_000;
        // Without a depth limit, 50,000 levels of recursion could overflow the stack, which .NET
        // code cannot catch.
        var chain = $"{string.Concat(Enumerable.Repeat("""{"next":""", Depth))}null{new string('}', Depth)}";
        Assert.All(
            ["""{"count":1.5}""", """{"count":"1"}""", """{"count":9999999999}""", chain],
            json => Assert.Throws<FormatException>(() => JsonSerializer.Deserialize<Wagon>(json)));
        Assert.Throws<FormatException>(
            () => JsonSerializer.Deserialize<object>(new string('[', Depth) + new string(']', Depth)));
    }

    /// <summary>
    /// Name, Count, Secret and Loads start with values other than zero or null, which shows whether
    /// the initialisers ran.
    /// </summary>
    public sealed class Wagon
    {
        [DataMember(Name = "name")] public string? Name = "new";
        public int Count = 9;
        [IgnoreDataMember] public int Secret = 1;
        public List<int>? Loads = [];
        public Wagon? Next;

        [DataMember(Name = "speed")]
        public double Speed { get; set; }

        public DayOfWeek Unmarked { get; set; }
    }
}
