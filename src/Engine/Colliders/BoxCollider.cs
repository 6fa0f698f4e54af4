namespace Orvel.Engine;

/// <summary>A box in its object's own space that rays can hit while it is running.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The distance at which a ray enters the box; none when it misses or starts inside.</summary>
    public float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
        {
            return null;
        }

        // The direction is not normalised again, so distances along it stay world distances.
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = Vector3.Abs(Size) / 2;
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                var low = (-half[axis] - origin[axis]) / direction[axis];
                var high = (half[axis] - origin[axis]) / direction[axis];
                enter = Math.Max(enter, Math.Min(low, high));
                leave = Math.Min(leave, Math.Max(low, high));
            }
            else if (Math.Abs(origin[axis]) > half[axis])
            {
                return null;
            }
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }

    protected internal override void OnEnabled() => Runtime.Current.Colliders.Add(this);

    protected internal override void OnDisabled() => Runtime.Current.Colliders.Remove(this);
}
