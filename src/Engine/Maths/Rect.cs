namespace Orvel.Engine;

/// <summary>An axis-aligned rectangle given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>Whether another rectangle lies wholly within this one.</summary>
    public bool Holds(Rect inner) =>
        inner.X >= X && inner.Y >= Y && inner.Max.X <= Max.X && inner.Max.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Around(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The part of this rectangle that lies within another; empty where they do not meet.</summary>
    public Rect Within(Rect bounds)
    {
        var (min, max) = (Vector2.Max(Min, bounds.Min), Vector2.Min(Max, bounds.Max));
        return Between(min, Vector2.Max(min, max));
    }

    /// <summary>The rectangle grown by a margin on every side.</summary>
    public Rect Grown(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));
}
