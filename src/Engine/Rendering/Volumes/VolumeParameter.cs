namespace Orvel.Engine;

/// <summary>One setting of a volume component.</summary>
public abstract class VolumeParameter
{
    /// <summary>Whether a volume that holds it has a say in the blend.</summary>
    public bool Overrides { get; set => Scenery.Set(ref field, value); }

    internal abstract void CopyValue(VolumeParameter source);

    internal abstract void BlendToward(VolumeParameter target, float t);
}

/// <summary>A setting that, unless a subclass blends it, takes a volume's value at any weight above 0.</summary>
public class VolumeParameter<T> : VolumeParameter
{
    protected T stored;

    public VolumeParameter(T value, bool overrides = false) => (stored, Overrides) = (value, overrides);

    public virtual T Value
    {
        get => stored;
        set => Scenery.Set(ref stored, value);
    }

    /// <summary>Sets the value and the override flag together, as a profile does.</summary>
    public T Override
    {
        set => (Value, Overrides) = (value, true);
    }

    public virtual void Interp(T from, T to, float t) => stored = t > 0f ? to : from;

    internal override void CopyValue(VolumeParameter source) => Value = ((VolumeParameter<T>)source).Value;

    internal override void BlendToward(VolumeParameter target, float t) =>
        Interp(Value, ((VolumeParameter<T>)target).Value, t);
}
