/*
 * Tests clips played on a skeleton's bones and by an animator on ordinary scene objects. Each test
 * builds a small scene, starts a clip and moves the engine on by steps, 30 to the second, or by
 * seconds, then reads positions, visibility or the events heard. The two clips are shared by the
 * tests, while the engine and the flag are built anew for each.
 */
namespace Orvel.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private static readonly Clip Drop = new Clip("drop", 1)
        .On("Pole").Y((0, 100), (1, 0, Ease.Linear)).Scale((0, 2)).Alpha((0, 0), (1, 1, Ease.Linear))
        .On("Dust").Shown(0.4, 0.8)
        .Event(0.7, "landed");

    /// <summary>
    /// Repeats run from second 1 to second 2, so the event at 0.5 belongs to the entrance and is
    /// heard once.
    /// </summary>
    private static readonly Clip Sway = new Clip("sway", 2) { LoopStart = 1 }
        .On("Pole").X((0, -50), (1, 0), (2, 10, Ease.Linear))
        .Event(0.5, "entered")
        .Event(1.5, "swung");

    private readonly TestRuntime engine = new();
    private readonly List<string> heard = [];
    private readonly Skeleton flag;
    private readonly SceneObject pole;
    private readonly SceneObject dust;

    public AnimationTests()
    {
        flag = Scene.Root.ScreenCanvas("Canvas").Skeleton("Flag", Drop, Sway);
        // Height 20, scale 1 and hidden dust are the built pose: position keys are added to it,
        // and it returns when another clip starts.
        pole = flag.Root.Bone("Pole", 0, 20);
        dust = pole.Bone("Dust");
        dust.SetActive(false);
        flag.EventRaised += heard.Add;
        flag.Completed += name => heard.Add($"end of {name}");
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void KeysAreRelativeToTheBuiltPoseWhichTheNextAnimationRestores()
    {
        flag.Play("drop");
        // Play applies the first keys at once, before any step: 20 + 100.
        Assert.Equal(120, pole.Transform.LocalPosition.Y);
        Assert.False(dust.ActiveSelf);

        // Half a second: the height is 20 + 50, and the dust is inside its span from 0.4 to 0.8.
        engine.Step(15);
        Assert.Equal(70, pole.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(0.5f, pole.Require<CanvasGroup>().Alpha, 0.01f);
        Assert.True(dust.ActiveSelf);

        flag.Play("sway");
        Assert.Equal(new Vector3(-50, 20, 0), pole.Transform.LocalPosition);
        Assert.Equal(Vector3.One, pole.Transform.LocalScale);
        Assert.Equal(1, pole.Require<CanvasGroup>().Alpha);
        Assert.False(dust.ActiveSelf);
    }

    [Fact]
    public void EventsAndCompletionsComeInOrderAndALoopSkipsItsEntrance()
    {
        // Replaced before it ends, so its follow-up must not run.
        flag.Play("sway", then: () => heard.Add("replaced"));
        flag.Play("drop", then: () => flag.Play("sway", loop: true));
        // Drop ends at 1 s, the first sway at 3 s and its repeat at 4 s. The 0.3 s left put X near
        // 3, and each repeat reports its own end.
        engine.Run(4.3);

        Assert.Equal(["landed", "end of drop", "entered", "swung", "end of sway", "swung", "end of sway"], heard);
        Assert.InRange(pole.Transform.LocalPosition.X, 2, 4);
    }

    [Fact]
    public void ADisabledSkeletonIsHiddenAndStandsStill()
    {
        flag.Play("drop");
        flag.Enabled = false;
        // Longer than the whole clip, yet neither the event nor the end may be heard while
        // disabled.
        engine.Run(2);
        Assert.False(pole.ActiveInHierarchy);
        Assert.Empty(heard);

        flag.Enabled = true;
        Assert.True(pole.ActiveInHierarchy);
    }

    [Fact]
    public void AFollowerTracksItsBoneUntilItIsDisabled()
    {
        var badge = flag.SceneObject.Parent!.Element("Badge").Add(new BoneFollower { Bone = pole });
        flag.Play("drop");
        engine.Step(15);
        // The bone keeps falling for 10 more steps, but the badge must stay at the height it had
        // here.
        badge.Enabled = false;
        engine.Step(10);

        Assert.Equal(70, badge.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(new Vector3(2, 2, 1), badge.Transform.LocalScale);
    }

    [Fact]
    public void AnAnimatorMovesEveryPartOfANameOnlyWhileItsSwitchIsOn()
    {
        var mill = Scene.Root.Child("Mill");
        SceneObject[] wheels = [mill.Child("Wheel"), mill.Child("Wheel")];
        var turn = new Clip("Turn", 4).On("Wheel").Angle((0, 0), (4, 360, Ease.Linear));
        var animator = mill.Add(Animator.Looping(turn, runsWhile: "Play"));

        // Steps with the switch off, here and after the run, must not turn the wheels; each group
        // of 7 would add 21 degrees.
        engine.Step(7);
        animator.SetBool("Play", true);
        // 5 s of a 4 s turn: one full round and a quarter, read as 90 degrees.
        engine.Step(150);
        animator.SetBool("Play", false);
        engine.Step(7);

        Assert.All(wheels, wheel => Assert.Equal(90, wheel.Transform.LocalEulerAngles.Z, 0.1f));
    }

    [Fact]
    public void AStateIsLeftAtItsEndNotAtARestartAndPlaysAgainOnActivation()
    {
        var ribbon = Scene.Root.Child("Ribbon");
        var idle = new AnimatorState(new Clip("Idle", 1)) { Behaviours = [new Hide()] };
        var animator = ribbon.Add(new Animator { States = [idle] });
        for (var showing = 0; showing < 2; showing++)
        {
            ribbon.SetActive(true);
            engine.Run(0.8);
            // Restarts the clip at 0.8 s. Were this treated as leaving the state, Hide would
            // switch the ribbon off; were the time not reset, the clip would end during the next
            // 0.8 s.
            animator.Play("Idle");
            engine.Run(0.8);
            Assert.True(ribbon.ActiveSelf);
            engine.Run(0.3);
            // 1.1 s after the restart the clip has ended. The second round shows that activating
            // the ribbon plays the state again.
            Assert.False(ribbon.ActiveSelf);
        }
    }

    /// <summary>
    /// Makes leaving the state visible from outside, as the ribbon being inactive.
    /// </summary>
    private sealed class Hide : AnimatorBehaviour
    {
        public override void OnStateExit(Animator animator) => animator.SceneObject.SetActive(false);
    }
}
