using System.Diagnostics.CodeAnalysis;

namespace Orvel.Engine;

/// <summary>Shows text. Layout and pixels are kept until the text, its look or its size changes.</summary>
public sealed class Label : Drawable
{
    private readonly TextLayout layout = new();
    private Raster? raster;
    private Rect rasterArea;
    private (float Density, float Alignment) rasterMadeFor;
    private float opacity = 1f;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>Whether <see cref="RichText"/> tags count. Switch it off for text that players wrote.</summary>
    public bool Tagged { get; set; } = true;

    public TextStyle Style { get; set; } = new(20f, Color.White);

    /// <summary>The colour of the letters, which a new style replaces, and the opacity of the whole label.</summary>
    public override Color Color
    {
        get => Style.Color.WithAlpha(opacity);
        set
        {
            opacity = value.A;
            if (value != Color)
            {
                Style = Style with { Color = value.WithAlpha(1f) };
            }
        }
    }

    /// <summary>Where the text stands in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wrap { get; set; }

    public TextOverflow Overflow { get; set; }

    /// <summary>The size below which text is not shrunk.</summary>
    public float MinSize { get; set; } = 14f;

    /// <summary>Whether the rectangle's width follows the text.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Whether the rectangle's height follows the text.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The room that the lines take up.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>Whether some of the text did not fit and gave way to an ellipsis.</summary>
    public bool IsCutShort => Layout.IsCutShort;

    internal TextLayout Layout
    {
        get
        {
            var size = Rect.Size;
            var room = new Vector2(Limit(size.X, FitWidth), Limit(size.Y, FitHeight));
            if (layout.Update(new TextFrame(Text, Tagged, Style, room, Wrap, Overflow, MinSize)))
            {
                DropRaster();
            }

            return layout;
        }
    }

    public Label Aligned(Vector2 alignment)
    {
        Alignment = alignment;
        return this;
    }

    public Label Wrapped()
    {
        Wrap = true;
        return this;
    }

    /// <summary>Makes the sides that follow the text do so now; that also happens late in every frame.</summary>
    public void FitRect()
    {
        if ((FitWidth || FitHeight) && Transform is UiRect rect)
        {
            var size = TextSize;
            rect.Size = new Vector2(FitWidth ? size.X : rect.Width, FitHeight ? size.Y : rect.Height);
        }
    }

    protected internal override void OnEnabled() => FitRect();

    protected internal override void OnLateFrame() => FitRect();

    protected internal override void OnDisabled() => DropRaster();

    protected internal override void Draw(UiPainter painter)
    {
        var text = Layout;
        var corner = Rect.Min + (Rect.Size - text.Size) * Alignment;
        var margin = new Vector2(TextRasterizer.MarginFor(text));
        if (text.Size.X <= 0f || !painter.CanSee(Rect.Between(corner - margin, corner + text.Size + margin)))
        {
            return;
        }

        if (raster is null || rasterMadeFor != (painter.Density, Alignment.X))
        {
            DropRaster();
            rasterMadeFor = (painter.Density, Alignment.X);
            (raster, rasterArea) = TextRasterizer.Paint(text, Alignment.X, painter.Density);
        }

        var area = rasterArea with { X = corner.X + rasterArea.X, Y = corner.Y + rasterArea.Y };
        painter.DrawRaster(raster, area, Color.White.WithAlpha(opacity));
    }

    private static float Limit(float side, bool followsText) =>
        followsText || side <= 0f ? float.PositiveInfinity : side;

    private void DropRaster()
    {
        raster?.Dispose();
        raster = null;
    }
}
