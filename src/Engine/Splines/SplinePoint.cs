namespace Orvel.Engine;

/// <summary>A place on a spline and the unit direction in which the spline runs there.</summary>
public readonly record struct SplinePoint(Vector3 Position, Vector3 Forward)
{
    /// <summary>To the right of the direction of travel, always level, so that tracks never bank.</summary>
    public Vector3 Right
    {
        get
        {
            var right = Vector3.Cross(Vector3.UnitY, Forward);
            return right.LengthSquared() > 1e-10f ? Vector3.Normalize(right) : Vector3.UnitX;
        }
    }

    public Vector3 Up => Vector3.Cross(Forward, Right);

    /// <summary>The point moved sideways (x) and upwards (y).</summary>
    public Vector3 Offset(Vector2 offset) => Position + Right * offset.X + Up * offset.Y;
}
