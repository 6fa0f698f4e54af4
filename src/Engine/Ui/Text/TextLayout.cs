using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>A text measured and broken into lines that fit a frame.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of an inline sprite, and the air on either side of it, in ems.</summary>
    public const float SpriteHeight = 1.1f;
    public const float SpriteMargin = 0.1f;

    // Keeps a rectangle that was fitted to a text from seeming a rounding error too small for it.
    private const float Slack = 0.01f;

    public TextFrame Frame { get; private set; }

    public List<Letter> Letters { get; } = [];

    /// <summary>Each line's range of letters, and its width in ems.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>The size that the text is set in, after shrinking.</summary>
    public float FontSize { get; private set; }

    public bool IsCutShort { get; private set; }

    public float LineHeight => FontSize * Frame.Style.LineSpacing;

    public Vector2 Size { get; private set; }

    /// <summary>Sets the text anew unless nothing has changed; answers whether it did.</summary>
    public bool Update(TextFrame frame)
    {
        if (frame == Frame)
        {
            return false;
        }

        Frame = frame;
        Letters.Clear();
        RichText.Parse(frame.Text, frame.Tagged, Letters);
        MeasureLetters();
        Break(frame.Style.Size);
        while (frame.Overflow == TextOverflow.Shrink && Overflows && FontSize > Math.Max(frame.MinSize, 1f))
        {
            Break(Math.Max(frame.MinSize, FontSize - 0.5f));
        }

        IsCutShort = frame.Overflow != TextOverflow.Spill && Overflows;
        if (IsCutShort)
        {
            CutShort();
        }

        return true;
    }

    /// <summary>The width in ems of a range of letters.</summary>
    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Letters[i].Advance;
        }

        return width;
    }

    private float RoomInEms => (Frame.Room.X + Slack) / FontSize;

    // One line is always allowed: a rectangle drawn tight around the capitals is no reason to shrink.
    private int LinesAllowed => (int)Math.Clamp((Frame.Room.Y + Slack) / LineHeight, 1f, short.MaxValue);

    private bool Overflows => Lines.Count > LinesAllowed || Size.X > Frame.Room.X + Slack;

    private void MeasureLetters()
    {
        var typeface = Typeface.Bold;
        var letters = CollectionsMarshal.AsSpan(Letters);
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            if (letter.Sprite is { } sprite)
            {
                letter.Advance = SpriteHeight * sprite.Size.X / sprite.Size.Y + 2f * SpriteMargin;
            }
            else if (letter.Character != '\n')
            {
                letter.Glyph = typeface.GlyphOf(letter.Character);
                letter.Advance = letter.Glyph.Width
                    + (i + 1 < letters.Length ? typeface.Kerning(letter.Character, letters[i + 1].Character) : 0f);
            }
        }
    }

    private void Break(float fontSize)
    {
        FontSize = fontSize;
        Lines.Clear();
        for (var start = 0; start <= Letters.Count;)
        {
            var (end, next) = FindLineEnd(start);
            Lines.Add((start, end, WidthOf(start, end)));
            start = next;
        }

        MeasureLines();
    }

    private (int End, int Next) FindLineEnd(int start)
    {
        var width = 0f;
        var lastSpace = -1;
        for (var i = start; i < Letters.Count; i++)
        {
            width += Letters[i].Advance;
            if (Letters[i].Character == '\n')
            {
                return (i, i + 1);
            }

            if (Letters[i].Character == ' ')
            {
                lastSpace = i;
            }
            else if (Frame.Wrap && width > RoomInEms && i > start)
            {
                return lastSpace > start ? (lastSpace, lastSpace + 1) : (i, i);
            }
        }

        return (Letters.Count, Letters.Count + 1);
    }

    private void CutShort()
    {
        var dropped = Math.Max(0, Lines.Count - LinesAllowed);
        Lines.RemoveRange(Lines.Count - dropped, dropped);
        for (var i = 0; i < Lines.Count; i++)
        {
            if (Lines[i].Width > RoomInEms || (dropped > 0 && i == Lines.Count - 1))
            {
                Lines[i] = EndInEllipsis(Lines[i]);
            }
        }

        MeasureLines();
    }

    // The shortened line is copied to the end of the letters, where there is room for its ellipsis.
    private (int Start, int End, float Width) EndInEllipsis((int Start, int End, float Width) line)
    {
        var dots = Typeface.Bold.GlyphOf('…');
        var (start, end, width) = line;
        while (end > start && (width + dots.Width > RoomInEms || Letters[end - 1].Character == ' '))
        {
            width -= Letters[--end].Advance;
        }

        var copyStart = Letters.Count;
        Letters.AddRange(Letters.GetRange(start, end - start));
        var color = end > start ? Letters[end - 1].Color : null;
        Letters.Add(new Letter('…', color) { Glyph = dots, Advance = dots.Width });
        return (copyStart, Letters.Count, width + dots.Width);
    }

    private void MeasureLines()
    {
        var widest = 0f;
        foreach (var line in Lines)
        {
            widest = Math.Max(widest, line.Width);
        }

        Size = new Vector2(widest * FontSize, Lines.Count * LineHeight);
    }
}
