namespace Orvel.Engine;

/// <summary>Shows a tinted sprite, or with no sprite a plain colour, wholly or filled in part.</summary>
public sealed class Image : Drawable
{
    public Sprite? Sprite { get; set; }

    /// <summary>While set, is shown in place of <see cref="Sprite"/>.</summary>
    public Sprite? OverrideSprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>How large the borders of a sliced sprite are drawn, against their natural size.</summary>
    public float BorderScale { get; set; } = 1f;

    public ImageFill Fill { get; set; }

    /// <summary>The share that is shown, from 0 to 1. An undefined share, such as 0 of 0, shows nothing.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : MathX.Clamp01(value); } = 1f;

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    private Sprite? Shown => OverrideSprite ?? Sprite;

    /// <summary>Gives the rectangle the natural size of the sprite.</summary>
    public void SetNativeSize()
    {
        if (Shown is { } sprite)
        {
            this.UiRect.Size = sprite.Size;
        }
    }

    protected internal override void Draw(UiPainter painter)
    {
        var area = Mode == ImageMode.KeepAspect && Shown is { } sprite ? sprite.FitInto(Rect) : Rect;
        if (FillAmount <= 0f || area.Width <= 0f || area.Height <= 0f)
        {
            return;
        }

        if (FillAmount >= 1f)
        {
            DrawWhole(painter, area);
        }
        else if (Fill is ImageFill.Clockwise or ImageFill.Anticlockwise)
        {
            var sweep = FillAmount * (Fill == ImageFill.Clockwise ? 360f : -360f);
            painter.DrawSector(Shown, area, Color, FillStartAngle, sweep);
        }
        else
        {
            painter.PushClip(FilledPart(area));
            DrawWhole(painter, area);
            painter.PopClip();
        }
    }

    private void DrawWhole(UiPainter painter, Rect area)
    {
        if (Shown is not { } sprite)
        {
            painter.DrawRect(area, Color);
        }
        else if (Mode == ImageMode.Sliced && sprite.IsSliced)
        {
            painter.DrawSliced(sprite, area, Color, BorderScale);
        }
        else
        {
            painter.DrawSprite(sprite, area, Color);
        }
    }

    private Rect FilledPart(Rect area)
    {
        var filled = area.Size * FillAmount;
        return Fill switch
        {
            ImageFill.LeftToRight => area with { Width = filled.X },
            ImageFill.RightToLeft => area with { X = area.Max.X - filled.X, Width = filled.X },
            ImageFill.BottomToTop => area with { Height = filled.Y },
            _ => area with { Y = area.Max.Y - filled.Y, Height = filled.Y },
        };
    }
}
