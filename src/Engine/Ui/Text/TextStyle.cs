namespace Orvel.Engine;

/// <summary>The look of a text. Lengths are in canvas units.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    public TextStyle Outlined(Color color, float width) => this with { OutlineColor = color, OutlineWidth = width };
}
