namespace Orvel.Engine;

/// <summary>A direction on a canvas; the values index a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
