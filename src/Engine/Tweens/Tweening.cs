namespace Orvel.Engine;

/// <summary>Starts tweens of any value on behalf of a component, and sets up and ends tweens of every kind.</summary>
public static class Tweening
{
    /// <summary>Holds the tween back; its start value is read when the delay is over.</summary>
    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Runs an action when the tween completes; never when it is killed.</summary>
    public static T Then<T>(this T tween, Action completion) where T : Tween
    {
        tween.Completed += completion;
        return tween;
    }

    public static ValueTween TweenValue(
        this Component target, Func<float> get, Action<float> set, float to, float seconds) =>
        target.Start(get, set, to, seconds, float.Lerp);

    public static ValueTween TweenValue(
        this Component target, Func<double> get, Action<double> set, double to, float seconds) =>
        target.Start(get, set, to, seconds, static (from, goal, t) => double.Lerp(from, goal, t));

    public static ValueTween TweenValue(
        this Component target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        target.Start(get, set, to, seconds, Vector2.Lerp);

    public static TweenSequence Sequence(this Component target) => new(target);

    /// <summary>Runs an action later, unless the component's tweens are killed first.</summary>
    public static Tween After(this Component target, float seconds, Action action) =>
        new ValueTween(target, target.SceneObject, seconds, static () => static _ => { }).Then(action);

    /// <summary>Kills the tweens started on this component; those of its transform go on.</summary>
    public static void KillTweens(this Component target) => Kill(target);

    public static void KillTweens(this Transform target) => Kill(target);

    public static void CompleteTweens(this Component target) => Complete(target);

    public static void CompleteTweens(this Transform target) => Complete(target);

    internal static ValueTween Start<T>(
        object target, SceneObject owner, Func<T> get, Action<T> set, T to, float seconds,
        Func<T, T, float, T> blend) =>
        new(target, owner, seconds, () =>
        {
            var from = get();
            return t => set(t == 1 ? to : blend(from, to, t));
        });

    private static ValueTween Start<T>(
        this Component target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        Start(target, target.SceneObject, get, set, to, seconds, blend);

    private static void Kill(object target) => Runtime.Current.Tweens.Of(target).ForEach(static tween => tween.Kill());

    private static void Complete(object target) =>
        Runtime.Current.Tweens.Of(target).ForEach(static tween => tween.Complete());
}
