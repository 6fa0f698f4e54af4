/*
 * Checks two small components on a bare test engine, without a region: a sound tied to a particle
 * effect, and a clamp that holds an object inside a rectangle.
 */
namespace Orvel.Game.Tests;

public sealed class SmallBehaviourTests : IDisposable
{
    private readonly TestRuntime engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void AnEffectSoundsOnlyWhenItPassesItsPeak()
    {
        var audio = new AudioRecorder();
        var effect = Scene.Root.Child("Effect");
        var burst = new ParticleStyle { Bursts = [(0, 10)], Lifetime = (0.2f, 0.2f) };
        var emitter = effect.Add(new ParticleEmitter(burst));
        effect.Add(new PlaySoundOnParticles { particleSystem = emitter, soundName = "celebration_pop" });

        // A second passes before Play, and the single expected sound covers both runs, so an idle
        // emitter must stay silent.
        engine.Run(1);
        emitter.Play();
        engine.Run(1);

        Assert.Equal(["celebration_pop"], audio.Posted);
    }

    [Fact]
    public void AClampedObjectStaysWithinItsRectangleAroundTheStart()
    {
        var target = Scene.Root.Child("Target", new Vector3(100, 50, 7));
        var bounds = Scene.Root.Element("Bounds", 40, 20).UiRect;
        var clamp = target.Add(new ClampPosition { target = target, boundsRT = bounds });
        engine.Step();

        target.Transform.Position = new Vector3(500, 45, 7);
        clamp.Clamp(Vector2.Zero);

        // The bounds are 40 by 20 around the start at (100, 50), so x may run from 90 - 10 to 120
        // and 500 becomes 120. 45 lies within 40 to 60 and stays, while z becomes 0.
        Assert.Equal(new Vector3(120, 45, 0), target.Transform.Position);
    }
}
