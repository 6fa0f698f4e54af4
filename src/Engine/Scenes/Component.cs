using System.Collections;

namespace Orvel.Engine;

/// <summary>
/// A piece of behaviour on a scene object, driven by the callbacks below in the order they are listed.
/// </summary>
public abstract class Component
{
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch; it runs only while its object is active too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
            {
                Runtime.Current.Lifecycle.Refresh(this);
            }
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; internal set; }

    public bool IsDestroyed => SceneObject is { IsDestroyed: true };

    internal bool WasCreated { get; set; }

    internal bool WasStarted { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>
    /// Runs a routine up to its first wait now, and on from there frame by frame. It yields null to wait a frame, a
    /// <see cref="Wait"/>, or another routine to run that to its end; it stops when the object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Once, when the object is first active, after its whole template is wired.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Whenever it begins to run, after everything activated with it has been created.</summary>
    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before its first frame.</summary>
    protected internal virtual void OnStarted() { }

    /// <summary>Every frame, before routines and tweens.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after routines and tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>When the game is paused or resumed.</summary>
    protected internal virtual void OnPaused(bool paused) { }

    /// <summary>Whenever it stops running, also just before it is destroyed.</summary>
    protected internal virtual void OnDisabled() { }

    /// <summary>Once, if it was ever created.</summary>
    protected internal virtual void OnDestroyed() { }
}
