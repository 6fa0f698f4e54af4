namespace Orvel.Engine;

/// <summary>A tween that carries one value from wherever it stands once the delay is over to a goal.</summary>
public sealed class ValueTween : Tween
{
    private readonly float runSeconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? showProgress;
    private Ease ease = Ease.OutQuad;
    private float overshoot = Easing.DefaultOvershoot;
    private AnimationCurve? curve;
    private int runs = 1;
    private LoopMode loopMode;

    /// <param name="begin">Reads the start value and answers the function that shows a progress from it.</param>
    internal ValueTween(object target, SceneObject owner, float seconds, Func<Action<float>> begin)
        : base(target, owner)
    {
        runSeconds = Math.Max(0, seconds);
        this.begin = begin;
    }

    private protected override double Seconds => runs == Forever ? double.PositiveInfinity : runs * runSeconds;

    /// <summary>Replaces the default ease, <see cref="Ease.OutQuad"/>.</summary>
    public ValueTween Eased(Ease ease, float overshoot = Easing.DefaultOvershoot)
    {
        (this.ease, this.overshoot, curve) = (ease, overshoot, null);
        return this;
    }

    /// <summary>Eases by a curve from time 0 to time 1.</summary>
    public ValueTween Eased(AnimationCurve curve)
    {
        this.curve = curve;
        return this;
    }

    /// <summary>Runs it several times, or <see cref="Tween.Forever"/>. There and back again counts as two.</summary>
    public ValueTween Looped(int runs, LoopMode mode = LoopMode.Restart)
    {
        (this.runs, loopMode) = (runs < 0 ? Forever : Math.Max(1, runs), mode);
        return this;
    }

    private protected override void Show(double time)
    {
        var runsDone = double.IsFinite(time) && runSeconds > 0 ? time / runSeconds : Math.Max(1, runs);
        var run = Math.Max(0, Math.Ceiling(runsDone) - 1);
        var t = (float)(runsDone - run);
        if (loopMode == LoopMode.BackAndForth && run % 2 == 1)
        {
            t = 1 - t;
        }

        showProgress ??= begin();
        showProgress(curve?.Evaluate(t) ?? ease.Apply(t, overshoot));
    }
}
