namespace Orvel.Engine;

/// <summary>A number that blends smoothly and keeps within its limits.</summary>
public sealed class FloatParameter(float initial, float min = float.MinValue, float max = float.MaxValue)
    : VolumeParameter<float>(initial)
{
    public override float Value
    {
        get => stored;
        set => Scenery.Set(ref stored, Math.Clamp(value, min, max));
    }

    public override void Interp(float from, float to, float t) => stored = float.Lerp(from, to, t);
}
