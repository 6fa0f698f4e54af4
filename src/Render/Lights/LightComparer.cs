namespace Orvel.Rendering.Pipeline;

/// <summary>Ranks lights: per pixel, directional, shadowed, with a cookie, then bright or near.</summary>
public sealed class LightComparer : ILightComparer
{
    public Camera? CurrentCamera { get; set; }

    // Two records without a light, or two lights with different cookies, rank alike: putting the left one first
    // whichever way round they come would make the order contradict itself, and the sort fail.
    public int Compare(VisibleLight lhs, VisibleLight rhs)
    {
        if (lhs.Light is not { } left || rhs.Light is not { } right)
        {
            return First(lhs.Light is not null, rhs.Light is not null);
        }

        var order = First(left.Importance == LightImportance.PerPixel, right.Importance == LightImportance.PerPixel);
        order = order != 0 ? order : First(left.Type == LightType.Directional, right.Type == LightType.Directional);
        order = order != 0 ? order : right.Shadows - left.Shadows;
        order = order != 0 ? order : First(left.Cookie is not null, right.Cookie is not null);
        if (order != 0)
        {
            return order;
        }

        return left.Type == LightType.Directional
            ? Hundredths(right.Intensity) - Hundredths(left.Intensity)
            : Hundredths(SquaredDistanceToCamera(left.Transform.Position))
                - Hundredths(SquaredDistanceToCamera(right.Transform.Position));
    }

    public float SquaredDistanceToCamera(Vector3 position) =>
        Vector3.DistanceSquared(position, CurrentCamera!.Transform.Position);

    private static int First(bool left, bool right) => right.CompareTo(left);

    private static int Hundredths(float value) => (int)(value * 100f);
}
