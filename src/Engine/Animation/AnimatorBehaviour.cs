namespace Orvel.Engine;

/// <summary>Something that happens when an animator leaves the state that carries it.</summary>
public abstract class AnimatorBehaviour
{
    public abstract void OnStateExit(Animator animator);
}
