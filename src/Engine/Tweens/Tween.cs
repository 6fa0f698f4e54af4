namespace Orvel.Engine;

/// <summary>Something that plays out over time. It runs once it is made and dies with its scene object.</summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private readonly SceneObject owner;
    private bool hasEnded;

    private protected Tween(object target, SceneObject owner)
    {
        Target = target;
        this.owner = owner;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>True until it completes, is killed or loses its scene object.</summary>
    public bool IsAlive => !hasEnded && !owner.IsDestroyed;

    /// <summary>The transform or component by which it is killed or completed.</summary>
    internal object Target { get; }

    internal float Delay { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>Set once a sequence has taken over its clock.</summary>
    internal bool IsInSequence { get; set; }

    internal double Elapsed { get; private set; }

    /// <summary>The time from its making to its end; infinite for an endless loop.</summary>
    internal double TotalSeconds => Delay + Seconds;

    private protected abstract double Seconds { get; }

    /// <summary>Stops it where it is, without its completion.</summary>
    public virtual void Kill() => hasEnded = true;

    /// <summary>Jumps to the end and runs the completion. An endless loop has no end and just goes on.</summary>
    public void Complete()
    {
        if (double.IsFinite(Seconds))
        {
            AdvanceTo(double.PositiveInfinity);
        }
    }

    internal void AdvanceTo(double elapsed)
    {
        Elapsed = elapsed;
        if (!IsAlive || elapsed < Delay)
        {
            return;
        }

        var isOver = elapsed >= TotalSeconds;
        Show(isOver ? double.PositiveInfinity : elapsed - Delay);
        if (isOver && IsAlive)
        {
            hasEnded = true;
            Completed?.Invoke();
        }
    }

    /// <summary>Shows the state at a time after the delay; infinity stands for the exact end.</summary>
    private protected abstract void Show(double time);
}
