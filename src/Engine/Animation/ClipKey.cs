namespace Orvel.Engine;

/// <summary>A value at a time of a clip, and the ease by which it is reached. Written as (0.5, 1, Ease.OutBack).</summary>
public readonly record struct ClipKey(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator ClipKey((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, (float)key.Value, key.Ease);
}
