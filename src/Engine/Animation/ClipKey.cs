namespace Orvel.Engine;

/// <summary>A time, a value and the ease that leads to it, written as (0.5, 1, Ease.OutBack).</summary>
public readonly record struct ClipKey(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator ClipKey((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, (float)key.Value, key.Ease);
}
