namespace Orvel.Engine;

/// <summary>Lines up the active child elements, top to bottom or left to right, at their own sizes.</summary>
public sealed class StackLayout : Component
{
    public Axis Axis { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>The <see cref="Anchor"/> of the line in the rectangle, and of each child across the line.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Top;

    /// <summary>Whether the rectangle grows and shrinks along the axis to hold the children.</summary>
    public bool FitContent { get; set; }

    /// <summary>Lines the children up now; that also happens late in every frame.</summary>
    public void Arrange()
    {
        var along = (int)Axis;
        var length = Measure(along);
        var own = this.UiRect;
        if (FitContent)
        {
            own.Size = own.Size.WithElement(along, length + Padding.Total[along]);
        }

        var room = Padding.Shrink(own.Rect);
        var lowEnd = room.Min[along] + (room.Size[along] - length) * Alignment[along];
        var passed = 0f;
        foreach (var child in SceneObject.ChildList)
        {
            if (child is { ActiveSelf: true, Transform: UiRect rect })
            {
                var size = rect.Size;
                var start = Axis == Axis.Horizontal ? passed : length - passed - size.Y;
                var corner = (room.Min + (room.Size - size) * Alignment).WithElement(along, lowEnd + start);
                rect.LocalPosition = new Vector3(corner + size * rect.Pivot, 0f);
                passed += size[along] + Spacing;
            }
        }
    }

    protected internal override void OnEnabled() => Arrange();

    protected internal override void OnLateFrame() => Arrange();

    private float Measure(int along)
    {
        var length = 0f;
        var gap = 0f;
        foreach (var child in SceneObject.ChildList)
        {
            if (child is { ActiveSelf: true, Transform: UiRect rect })
            {
                child.Get<Label>()?.FitRect();
                if (child.Get<StackLayout>() is { Enabled: true, FitContent: true } inner)
                {
                    inner.Arrange();
                }

                length += gap + rect.Size[along];
                gap = Spacing;
            }
        }

        return length;
    }
}
