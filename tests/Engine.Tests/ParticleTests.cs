/*
 * Steps a test runtime and counts the particles of emitters whose rate, lifetime and bursts make
 * the number alive at a given time predictable. The drawn meshes are checked too, for being
 * emptied, for staying in place and for their winding.
 */
namespace Orvel.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    /// <summary>
    /// Ten a second that live for exactly one second settle at about ten alive; without speed they
    /// stay where they were emitted.
    /// </summary>
    private static readonly ParticleStyle Smoke = new() { Rate = 10, Lifetime = (1, 1), Speed = (0, 0) };

    private readonly TestRuntime engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void StoppingLetsParticlesLiveOutWhileClearingRemovesThoseOfChildrenToo()
    {
        var smoke = Scene.Root.Child("Smoke").Add(new ParticleEmitter(Smoke));
        var sparks = smoke.SceneObject.Child("Sparks").Add(new ParticleEmitter(Smoke with { MostParticles = 3 }));
        engine.Run(3);
        Assert.InRange(smoke.ParticleCount, 9, 11);
        Assert.InRange(sparks.ParticleCount, 2, 3);

        smoke.Stop();
        engine.Run(0.5);
        // Half a second after the last emission the older half of the ten has died.
        Assert.InRange(smoke.ParticleCount, 4, 6);

        smoke.Play();
        engine.Run(1);
        smoke.StopAndClear();
        engine.Step(10);
        Assert.All(
            smoke.SceneObject.GetAllInChildren<MeshRenderer>(), drawn => Assert.Equal(0, drawn.Mesh!.TriangleCount));
    }

    [Fact]
    public void BurstsComeOnTimeAndTheEffectThenClearsItselfAway()
    {
        var effect = Scene.Root.Child("Celebration");
        // The five of time 0 are dead after one second, so at 1.6 seconds the seven of the second
        // burst are alone; they die at 2.5, before the last check.
        var style = Smoke with { Rate = 0, Bursts = [(0, 5), (1.5f, 7)] };
        var confetti = effect.Add(new ParticleEmitter(style) { DestroysWhenDone = effect });

        engine.Step();
        Assert.Equal(5, confetti.ParticleCount);
        engine.Run(1.6);
        Assert.Equal(7, confetti.ParticleCount);
        engine.Run(1);
        Assert.True(effect.IsDestroyed);
    }

    [Theory]
    [InlineData(ParticleShape.Puff)]
    [InlineData(ParticleShape.Confetti)]
    [InlineData(ParticleShape.Soft)]
    public void ParticlesStayBehindAMovingEmitterWithFacesWoundAsTheirNormals(ParticleShape shape)
    {
        var stack = Scene.Root.Child("Stack", new Vector3(10, 0, 0));
        stack.Add(new ParticleEmitter(Smoke with { Shape = shape, Rate = 0, Bursts = [(0, 3)] }));
        engine.Step();
        // The emitter moves on by 40, yet the bounds must stay around 10, where the particles were
        // emitted.
        stack.Transform.Position = new Vector3(50, 0, 0);
        engine.Step(5);

        var drawn = stack.Require<MeshRenderer>();
        Assert.Equal(10, drawn.Bounds.Center.X, 0.5f);
        Assert.All(drawn.Mesh!.Vertices.ToArray().Chunk(3), face => Assert.True(Vector3.Dot(
            face[0].Normal,
            Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position)) > 0));
    }
}
