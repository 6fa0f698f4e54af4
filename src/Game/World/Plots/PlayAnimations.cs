/*
 * Switches a plot's animators and particle emitters together, so that Play and Stop each leave
 * both in the same state.
 */
namespace Orvel.Game;

/// <summary>Runs the moving parts and the effects of a plot's model while the plot produces.</summary>
public sealed class PlayAnimations : Component
{
    public Animator[] animators = [];
    public ParticleEmitter[] particleSystems = [];

    public void Play()
    {
        SetAnimators(true);
        foreach (var emitter in particleSystems)
        {
            // A repeated Play leaves emitters that are already running alone.
            if (!emitter.IsPlaying)
            {
                emitter.Play();
            }
        }
    }

    public void Stop()
    {
        SetAnimators(false);
        foreach (var emitter in particleSystems)
        {
            emitter.StopAndClear();
        }
    }

    private void SetAnimators(bool playing)
    {
        foreach (var animator in animators)
        {
            // GrazesWhileProducing reads this flag back from the first animator, so the name must
            // stay the same in both.
            animator.SetBool("Play", playing);
        }
    }
}
