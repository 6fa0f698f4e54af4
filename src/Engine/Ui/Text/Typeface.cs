using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace Orvel.Engine;

/// <summary>The packaged typeface's bold cut, measured in ems. What it lacks comes from the system's fonts.</summary>
internal sealed class Typeface
{
    /// <summary>The height of a capital letter.</summary>
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 256f;

    private static readonly Lazy<Typeface> Cut = new(() => new Typeface("Inter-Bold.ttf"));

    private readonly SKTypeface face;
    private readonly Font shaper;
    private readonly int unitsPerEm;
    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly Dictionary<(int, int), float> kerning = [];

    private Typeface(string fileName)
    {
        var file = FontArchive.Read(fileName);
        face = SKTypeface.FromData(SKData.CreateCopy(file));

        // The shaper reads these bytes for as long as the process lives.
        var pinned = GCHandle.Alloc(file, GCHandleType.Pinned);
        var blob = new Blob(pinned.AddrOfPinnedObject(), file.Length, MemoryMode.ReadOnly);
        var tables = new Face(blob, 0);
        shaper = new Font(tables);
        shaper.SetFunctionsOpenType();
        unitsPerEm = tables.UnitsPerEm;
        shaper.SetScale(unitsPerEm, unitsPerEm);
    }

    /// <summary>The cut that all text is set in.</summary>
    public static Typeface Bold => Cut.Value;

    /// <summary>The glyph for a character; an empty box when no font has one.</summary>
    public Glyph GlyphOf(int character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            glyph = Measure(face, character);
            if (glyph.Id == 0)
            {
                glyph = SKFontManager.Default.MatchCharacter(character) is { } fallback
                    ? Measure(fallback, character)
                    : Measure(face, '□');
            }

            glyphs[character] = glyph;
        }

        return glyph;
    }

    /// <summary>How much further apart than their widths two neighbours stand; mostly zero or less.</summary>
    public float Kerning(int left, int right)
    {
        if (!kerning.TryGetValue((left, right), out var gap))
        {
            using var pair = new HarfBuzzSharp.Buffer();
            pair.AddUtf32([left, right]);
            pair.GuessSegmentProperties();
            shaper.Shape(pair);
            var id = GlyphOf(left).Id;
            if (pair.Length == 2 && pair.GlyphInfos[0].Codepoint == id)
            {
                gap = (pair.GlyphPositions[0].XAdvance - shaper.GetHorizontalGlyphAdvance(id)) / (float)unitsPerEm;
            }

            kerning[(left, right)] = gap;
        }

        return gap;
    }

    private static Glyph Measure(SKTypeface source, int character)
    {
        using var font = new SKFont(source, MeasuringSize) { LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(character);
        return new Glyph(source, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
