namespace Orvel.Engine;

/// <summary>The formulas of the eases: each maps time 0 to 0 and time 1 to 1.</summary>
public static class Easing
{
    /// <summary>Swings ten percent past the end.</summary>
    public const float DefaultOvershoot = 1.70158f;

    public static float Apply(this Ease ease, float t, float overshoot = DefaultOvershoot) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(t, 2),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(t, 3),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => Out(t, 4),
            Ease.OutQuint => Out(t, 5),
            Ease.InBack => Back(t, overshoot),
            Ease.OutBack => 1 - Back(1 - t, overshoot),
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => 1 - MathF.Pow(1 - t, 4) * MathF.Cos(t * MathF.PI * 6.5f),
            Ease.Step => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        },
    };

    private static float Out(float t, int power) => 1 - MathF.Pow(1 - t, power);

    private static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    // A fall of one time unit, then three hops, each half as long and so a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var fromApex = t * 2.75f;
        var halfHop = 1f;
        while (fromApex > halfHop && halfHop > 0.125f)
        {
            fromApex -= halfHop * 1.5f;
            halfHop /= 2;
        }

        return 1 - halfHop * halfHop + fromApex * fromApex;
    }
}
