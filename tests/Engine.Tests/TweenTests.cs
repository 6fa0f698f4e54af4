/*
 * Checks easing shapes and curves by value, then tweens, delays, sequences and shakes by stepping
 * a test runtime and reading the box's transform. Thirty steps make one second, so step counts
 * translate into exact points within a tween. Callbacks write into a list, which shows whether,
 * how often and in what order they ran.
 */
namespace Orvel.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestRuntime engine = new();
    private readonly Component box = Scene.Root.Child("Box").Add(new BoxCollider());
    private readonly List<string> calls = [];

    private float Z => box.Transform.Position.Z;

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The values follow from the curves: OutQuad at 0.5 is 1 - 0.5² = 0.75, InQuart is 0.5⁴ =
    /// 0.0625. The back eases leave the range of 0 to 1 on purpose.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.InBack, 0.42f, -0.1f)]
    [InlineData(Ease.OutBounce, 0.5454f, 0.75f)]
    public void EasesHaveTheirShapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Apply(t), 0.001f);

    [Fact]
    public void NoEaseButTheStepJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            // Neighbouring points a thousandth apart may differ by 0.02 at most, which even a
            // steep ease keeps to unless its pieces fail to meet.
            Assert.All(
                Enumerable.Range(0, 1000),
                i => Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), 0.02f));
        }
    }

    [Fact]
    public void CurvesPassThroughTheirPointsWithoutOvershootAndHoldTheirEnds()
    {
        var curve = AnimationCurve.Through((0, 0), (0.1f, 0.95f), (1, 1));

        // Positions before the first and after the last point give the end values.
        Assert.Equal([0, 0.95f, 1], new[] { -1, 0.1f, 2 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
    }

    [Fact]
    public void StartsFromWhereTheValueStandsAfterTheDelayAndEndsExactlyOnce()
    {
        box.Transform.TweenPositionZ(10, 1).Eased(Ease.Linear).Delayed(1).Then(() => calls.Add("done"));
        engine.Step(15);
        // Moved half a second into the delay, so the tween must start from Z = 4. Half a second
        // after the delay it stands at 4 + 6 / 2 = 7, and X keeps its 7 throughout.
        box.Transform.Position = new Vector3(7, 0, 4);
        engine.Step(30);
        Assert.Equal(7, Z, 0.01f);

        engine.Run(2);
        Assert.Equal(new Vector3(7, 0, 10), box.Transform.Position);
        Assert.Equal(["done"], calls);
    }

    /// <summary>
    /// The first check falls 0.5 seconds into the second run of 2, the other at 8.5 seconds. By
    /// then limited loops rest at their last end, which is 0 after two runs back and forth and 10
    /// after three; the endless one is again a quarter through.
    /// </summary>
    [Theory]
    [InlineData(2, LoopMode.BackAndForth, 7.5f, 0)]
    [InlineData(3, LoopMode.BackAndForth, 7.5f, 10)]
    [InlineData(2, LoopMode.Restart, 2.5f, 10)]
    [InlineData(Tween.Forever, LoopMode.Restart, 2.5f, 2.5f)]
    public void Loops(int runs, LoopMode mode, float inSecondRun, float muchLater)
    {
        box.Transform.TweenPositionZ(10, 2).Eased(Ease.Linear).Looped(runs, mode);
        engine.Step(75);
        Assert.Equal(inSecondRun, Z, 0.01f);
        engine.Step(180);
        Assert.Equal(muchLater, Z, 0.01f);
    }

    [Fact]
    public void KillingAndCompletingReachOnlyTheirTarget()
    {
        box.Transform.TweenPositionZ(10, 1).Then(() => calls.Add("moved"));
        box.After(5, () => calls.Add("waited"));
        engine.Step(15);

        box.Transform.KillTweens();
        engine.Run(1);
        // Killed half-way, the value stays where the ease had brought it, and the completion
        // callback is not run.
        Assert.Equal(7.5f, Z, 0.01f);

        box.Transform.TweenPositionZ(-3, 1);
        // Completing jumps to the end without a step. The wait belongs to the box component and
        // not to its transform, so it is untouched until the box's own tweens are completed, which
        // runs its callback.
        box.Transform.CompleteTweens();
        Assert.Equal(-3, Z);
        Assert.Empty(calls);

        box.CompleteTweens();
        Assert.Equal(["waited"], calls);
    }

    [Fact]
    public void ASequenceKeepsItsOrderAndSkipsWhatHasBeenDestroyed()
    {
        var coin = Scene.Root.Child("Coin");
        // The move takes second 0 to 1, the coin 1 to 2, the pause 2 to 3 and the way back 3 to 4.
        // The coin is destroyed at 0.2, yet its second still passes: at 3.5 seconds Z is 5. Its
        // callback is left out.
        box.Sequence()
            .Call(() => calls.Add("first"))
            .Append(box.Transform.TweenPositionZ(10, 1).Eased(Ease.Linear))
            .Append(coin.Transform.TweenScale(2, 1).Then(() => calls.Add("coin")))
            .Pause(1)
            .Call(() => calls.Add("paused"))
            .Append(box.Transform.TweenPositionZ(0, 1).Eased(Ease.Linear))
            .Then(() => calls.Add("done"));
        box.After(0.2f, () => coin.Destroy());
        Assert.Empty(calls);

        engine.Step(45);
        Assert.Equal(10, Z);
        Assert.Equal(["first"], calls);

        engine.Step(60);
        Assert.Equal(5, Z, 0.01f);
        Assert.Equal(["first", "paused"], calls);
        engine.Run(1);
        Assert.Equal(["first", "paused", "done"], calls);
    }

    [Fact]
    public void DestroyingAnObjectEndsItsTweensAndItsSequences()
    {
        var own = box.Transform.TweenScale(2, 1).Then(() => calls.Add("done"));
        // This tween moves another object, but being part of the box's sequence it ends together
        // with the box.
        var lent = Scene.Root.Child("Other").Transform.TweenScale(2, 1);
        box.Sequence().Append(lent);

        box.SceneObject.Destroy();
        engine.Run(2);

        Assert.False(own.IsAlive || lent.IsAlive);
        Assert.Empty(calls);
    }

    [Fact]
    public void AThrowingCompletionIsLoggedAndStopsNoOtherTween()
    {
        engine.ExpectsExceptions = true;
        box.After(0, () => throw new InvalidOperationException());
        box.After(0, () => calls.Add("next"));
        engine.Step(2);

        Assert.Equal(["next"], calls);
        Assert.Single(engine.Log, line => line.Type == LogType.Exception);
    }

    [Fact]
    public void AnglesRunBeyondAWholeTurn()
    {
        box.Transform.TweenAngles(new Vector3(0, 0, -720), 8).Eased(Ease.Linear);
        engine.Step(150);
        // 720 degrees in 8 seconds make 90 a second, so after 5 seconds the turn is -450, which
        // reads as -90. Taking the shortest way to -720 would not turn at all.
        Assert.Equal(-90, box.Transform.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void AShakeSwingsBothWaysWithinItsStrengthAndComesToRest()
    {
        box.Transform.ShakeScale(0.4f, strength: 0.1f, vibrato: 20, randomness: 7);
        var heights = new List<float>();
        // The shake lasts 12 steps; the two extra ones show that the scale is exactly 1 again
        // afterwards.
        for (var frame = 0; frame < 14; frame++)
        {
            engine.Step();
            heights.Add(box.Transform.LocalScale.Y);
        }

        Assert.InRange(heights.Min(), 0.9f, 0.98f);
        Assert.InRange(heights.Max(), 1.02f, 1.1f);
        Assert.Equal(Vector3.One, box.Transform.LocalScale);
    }
}
