namespace Orvel.Engine;

/// <summary>The transform of an interface element: a rectangle hung on anchors in its parent's rectangle.</summary>
public sealed class UiRect : Transform
{
    /// <summary>The lower left anchor. Where the two anchors differ, the element stretches with its parent.</summary>
    public Vector2 AnchorMin { get; set => Set(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Set(ref field, value); } = Anchor.Center;

    /// <summary>The point of the rectangle that stands at its position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value); } = Anchor.Center;

    /// <summary>From the anchors to the pivot. Unlike a position, it stays true when the window is resized.</summary>
    public Vector2 Offset { get; set => Set(ref field, value); }

    /// <summary>The size beyond the span of the anchors: the whole size unless the element stretches.</summary>
    public Vector2 ExtraSize { get; set => Set(ref field, value); }

    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + Offset, base.LocalPosition.Z);
        set
        {
            Offset = value.AsVector2() - AnchorPoint;
            base.LocalPosition = new Vector3(0f, 0f, value.Z);
        }
    }

    /// <summary>The parent's rectangle; a point while there is no parent or it is no interface element.</summary>
    internal Rect ParentRect => SceneObject?.Parent?.Transform is UiRect parent ? parent.Rect : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>Puts the given point of this rectangle on the same point of the parent's, moved by an offset.</summary>
    public void Place(Vector2 anchor, Vector2 offset)
    {
        var size = Size;
        AnchorMin = AnchorMax = Pivot = anchor;
        ExtraSize = size;
        Offset = offset;
    }

    /// <summary>Makes the rectangle fill its parent's, less the margins.</summary>
    public void Stretch(Insets margins)
    {
        AnchorMin = Anchor.BottomLeft;
        AnchorMax = Anchor.TopRight;
        ExtraSize = -margins.Total;
        Offset = new Vector2(margins.Left, margins.Bottom) - margins.Total * Pivot;
    }

    private void Set(ref Vector2 stored, Vector2 value)
    {
        if (stored != value)
        {
            stored = value;
            Invalidate();
        }
    }
}
