using SkiaSharp;

namespace Orvel.Engine;

/// <summary>Something that a canvas draws, and that ray casts hit anywhere in its rectangle.</summary>
public abstract class Drawable : Component
{
    /// <summary>The tint; its alpha fades everything that is drawn.</summary>
    public virtual Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool BlocksRays { get; set; } = true;

    /// <summary>The element's rectangle in its own space; a point when it has no <see cref="UiRect"/>.</summary>
    public Rect Rect => Transform is UiRect rect ? rect.Rect : default;

    /// <summary>When and where it was last drawn, which tells the painter whether it is on the move.</summary>
    internal (int Frame, SKMatrix Matrix, float Density) LastDrawn { get; set; } = (int.MinValue, default, 0f);

    /// <summary>Draws in the element's own space: the origin is the pivot and y points up.</summary>
    protected internal abstract void Draw(UiPainter painter);
}
