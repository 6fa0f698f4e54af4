namespace Orvel.Engine;

/// <summary>One character or inline sprite of a text, with the colour that a tag gave it.</summary>
internal record struct Letter(int Character, Color? Color = null, Sprite? Sprite = null)
{
    /// <summary>The character that an inline sprite stands as.</summary>
    public const int Picture = 0xFFFC;

    public Glyph Glyph { get; set; }

    /// <summary>From this letter's origin to the next one's, in ems.</summary>
    public float Advance { get; set; }
}
