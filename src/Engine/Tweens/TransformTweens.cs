namespace Orvel.Engine;

/// <summary>Moves, scales, turns and shakes transforms.</summary>
public static class TransformTweens
{
    public static ValueTween TweenPosition(this Transform target, Vector3 to, float seconds) =>
        target.Vector(() => target.Position, value => target.Position = value, to, seconds);

    public static ValueTween TweenPositionZ(this Transform target, float to, float seconds) =>
        target.Number(() => target.Position.Z, z => target.Position = target.Position with { Z = z }, to, seconds);

    public static ValueTween TweenLocalPosition(this Transform target, Vector3 to, float seconds) =>
        target.Vector(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    public static ValueTween TweenLocalY(this Transform target, float to, float seconds) => target.Number(
        () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, to, seconds);

    public static ValueTween TweenScale(this Transform target, Vector3 to, float seconds) =>
        target.Vector(() => target.LocalScale, value => target.LocalScale = value, to, seconds);

    public static ValueTween TweenScale(this Transform target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns to local angles taken as they stand, so that -720 is two whole turns.</summary>
    public static ValueTween TweenAngles(this Transform target, Vector3 to, float seconds) =>
        target.Vector(() => target.LocalEulerAngles, value => target.LocalEulerAngles = value, to, seconds);

    /// <summary>Wobbles the scale, ever more weakly, and leaves it as it was found.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">The degrees by which each swing may stray from straight back.</param>
    public static ValueTween ShakeScale(
        this Transform target, float seconds, float strength, int vibrato, float randomness) =>
        target.Shake(
            () => target.LocalScale,
            value => target.LocalScale = value,
            seconds,
            Swings(seconds, new Vector3(strength), vibrato, randomness));

    /// <summary>Rattles the local position like <see cref="ShakeScale"/>, with a strength for each axis.</summary>
    public static ValueTween ShakePosition(
        this Transform target, float seconds, Vector3 strength, int vibrato, float randomness) =>
        target.Shake(
            () => target.LocalPosition,
            value => target.LocalPosition = value,
            seconds,
            Swings(seconds, strength, vibrato, randomness));

    private static Vector3[] Swings(float seconds, Vector3 strength, int vibrato, float randomness)
    {
        // The first and the last offset stay zero.
        var offsets = new Vector3[Math.Max(2, (int)(seconds * vibrato)) + 1];

        // Up while in, and the other way round: on a scale this reads as squash and stretch.
        var direction = Vector3.Normalize(new Vector3(-0.5f, 1, -0.5f));
        for (var i = 1; i < offsets.Length - 1; i++)
        {
            direction = -Vector3.Transform(direction, MathX.Euler(Stray(), Stray(), Stray()));
            offsets[i] = direction * strength * (1 - (i - 1f) / (offsets.Length - 1));
        }

        return offsets;

        float Stray() => Rng.Range(-randomness, randomness) / 2;
    }

    private static ValueTween Shake(
        this Transform target, Func<Vector3> get, Action<Vector3> set, float seconds, Vector3[] offsets) =>
        new ValueTween(target, target.SceneObject, seconds, () =>
        {
            var rest = get();
            return t =>
            {
                var place = t * (offsets.Length - 1);
                var swing = Math.Clamp((int)place, 0, offsets.Length - 2);
                set(rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.Apply(place - swing)));
            };
        }).Eased(Ease.Linear);

    private static ValueTween Vector(
        this Transform target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Tweening.Start(target, target.SceneObject, get, set, to, seconds, Vector3.Lerp);

    private static ValueTween Number(
        this Transform target, Func<float> get, Action<float> set, float to, float seconds) =>
        Tweening.Start(target, target.SceneObject, get, set, to, seconds, float.Lerp);
}
