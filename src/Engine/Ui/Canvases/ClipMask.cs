namespace Orvel.Engine;

/// <summary>Limits the children of an element, for the eye and for ray casts, to that element's rectangle.</summary>
public sealed class ClipMask : Component
{
    /// <summary>Half the side of a square, or anything larger, makes a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Makes the shape a hole: the children show everywhere but inside it.</summary>
    public bool IsHole { get; set; }

    internal float FittedRadius =>
        Math.Max(0f, Math.Min(CornerRadius, Math.Min(this.UiRect.Width, this.UiRect.Height) / 2f));

    internal bool Reveals(Vector2 localPoint)
    {
        var rect = this.UiRect.Rect;
        var radius = FittedRadius;
        var pastCore = Vector2.Abs(localPoint - rect.Center) - (rect.Size / 2f - new Vector2(radius));
        return Vector2.Max(pastCore, Vector2.Zero).Length() <= radius != IsHole;
    }
}
