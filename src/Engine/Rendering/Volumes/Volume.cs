namespace Orvel.Engine;

/// <summary>Lends a profile's settings to the whole scene, or to a box around its object.</summary>
public sealed class Volume : Component
{
    public required VolumeProfile Profile { get; set => Scenery.Set(ref field, value); }

    /// <summary>The size of its box in its object's space; none makes it hold everywhere.</summary>
    public Vector3? Size { get; set => Scenery.Set(ref field, value); }

    /// <summary>The distance outside the box over which it fades away.</summary>
    public float BlendDistance { get; set => Scenery.Set(ref field, value); }

    public float Weight { get; set => Scenery.Set(ref field, value); } = 1f;

    /// <summary>A volume of higher priority is blended over one of lower.</summary>
    public float Priority { get; set => Scenery.Set(ref field, value); }

    internal float InfluenceAt(Vector3? point)
    {
        if (Size is not { } size)
        {
            return MathX.Clamp01(Weight);
        }

        if (point is not { } world)
        {
            return 0f;
        }

        var local = Transform.ToLocal(world);
        var outside = local - Vector3.Clamp(local, -size / 2f, size / 2f);
        var gap = Vector3.TransformNormal(outside, Transform.LocalToWorld).Length();
        return MathX.Clamp01(Weight) * (gap == 0f ? 1f : MathX.Clamp01(1f - gap / BlendDistance));
    }

    protected internal override void OnEnabled() => Graphics.Current.Volumes.Members.Add(this);

    protected internal override void OnDisabled() => Graphics.Current.Volumes.Members.Remove(this);
}
