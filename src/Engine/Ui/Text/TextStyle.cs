namespace Orvel.Engine;

/// <summary>The look of a text. Lengths are in canvas units.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Bold)
{
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Where the shadow falls, with y up; there is none while this is zero.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.4f);

    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    public TextStyle Outlined(Color color, float width) => this with { OutlineColor = color, OutlineWidth = width };

    public TextStyle Shadowed(Color color, float drop) =>
        this with { ShadowColor = color, ShadowOffset = new Vector2(0f, -drop) };
}
