using Orvel.Rendering.Pipeline.Skinning;

namespace Orvel.Game;

/// <summary>Lets an animal graze only while its plot produces. One that belongs to no plot is always hungry.</summary>
public sealed class GrazesWhileProducing : Component
{
    /// <summary>The animal's switch that allows it to graze.</summary>
    public const string Hungry = "Hungry";

    public required GpuAnimator animal;

    private Animator? plot;

    protected override void OnStarted() =>
        plot = SceneObject.GetInParents<PlayAnimations>()?.animators.FirstOrDefault();

    protected override void OnFrame() => animal.SetBool(Hungry, plot?.GetBool("Play") ?? true);
}
