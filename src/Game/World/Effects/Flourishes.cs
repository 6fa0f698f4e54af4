namespace Orvel.Game;

/// <summary>Small movements that many views share.</summary>
internal static class Flourishes
{
    public static ValueTween Pulse(this Transform target, float scale, float seconds) =>
        target.TweenScale(scale, seconds).Looped(Tween.Forever, LoopMode.BackAndForth);

    /// <summary>Grows from nothing to full size, swinging a little past it.</summary>
    public static ValueTween PopIn(this Transform target, float seconds, float overshoot)
    {
        target.LocalScale = Vector3.Zero;
        return target.TweenScale(1f, seconds).Eased(Ease.OutBack, overshoot);
    }

    /// <summary>Fades from the present alpha, in place of any fade that is running.</summary>
    public static ValueTween FadeTo(this CanvasGroup group, float alpha, float seconds)
    {
        group.KillTweens();
        return group.TweenAlpha(alpha, seconds);
    }

    /// <summary>
    /// Points at a thing by a swell that starts at once and settles back twice: slow beats, which a slow machine's few
    /// frames still catch, where a wobble's quick rattle falls between them.
    /// </summary>
    public static void Swell(this Transform target, Vector3 restScale, float seconds, float strength)
    {
        target.KillTweens();
        target.LocalScale = restScale * (1 + strength);
        target.TweenScale(restScale, seconds / 3).Eased(Ease.InCubic).Looped(3, LoopMode.BackAndForth);
    }

    /// <summary>The wobble of a tapped building.</summary>
    public static void Wobble(this Transform target, Vector3 restScale, float seconds, float strength)
    {
        target.KillTweens();
        target.LocalScale = restScale;
        target.ShakeScale(seconds, strength, vibrato: 20, randomness: 7);
    }
}
