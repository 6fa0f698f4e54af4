namespace Orvel.Engine;

/// <summary>Tweens, pauses and calls laid out on one timeline.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> entries = [];
    private readonly Component owner;
    private double length;

    internal TweenSequence(Component owner)
        : base(owner, owner.SceneObject) => this.owner = owner;

    private protected override double Seconds => length;

    /// <summary>Plays a tween after everything so far. Its delay and loops must be set before it is added.</summary>
    public TweenSequence Append(Tween tween)
    {
        if (double.IsInfinity(tween.TotalSeconds))
        {
            throw new ArgumentException("An endless tween would keep the sequence from ever ending.", nameof(tween));
        }

        tween.IsInSequence = true;
        entries.Add((length, tween));
        length += tween.TotalSeconds;
        return this;
    }

    public TweenSequence Pause(float seconds)
    {
        length += seconds;
        return this;
    }

    /// <summary>Runs an action after everything so far.</summary>
    public TweenSequence Call(Action action) => Append(owner.After(0, action));

    public override void Kill()
    {
        base.Kill();
        entries.ForEach(static entry => entry.Tween.Kill());
    }

    private protected override void Show(double time)
    {
        for (var i = 0; i < entries.Count && IsAlive; i++)
        {
            entries[i].Tween.AdvanceTo(time - entries[i].Start);
        }
    }
}
