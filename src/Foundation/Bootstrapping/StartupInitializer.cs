using System.Collections;

namespace Orvel.Bootstrapping;

/// <summary>One start-up step of the <see cref="Bootstrapper"/>.</summary>
public abstract class StartupInitializer
{
    /// <summary>The step's routine; the next step starts when it ends.</summary>
    public abstract IEnumerator Init();

    /// <summary>The step's tear-down, called whether or not the step has run.</summary>
    public virtual void Destroy() { }
}
