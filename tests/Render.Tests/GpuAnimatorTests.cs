/*
 * Plays baked clips on a test clock and reads back the frame numbers and the blend weight that the
 * animator sets on its renderer, along with the anchors it moves. Start builds the controller and
 * the figure and brings the animator into Walk at time zero, so it has to come before anything
 * else in a test. Step then moves the clock in eighths of a second unless told otherwise, which
 * makes each expected frame a matter of simple counting. Changes of state are collected from the
 * moment Start returns.
 */
using Orvel.Rendering.Pipeline.Skinning;
using static Orvel.Rendering.Pipeline.Skinning.GpuAnimatorController;

namespace Orvel.Render.Tests;

/// <summary>Two clips: "Walk" holds frames 0 to 15 over two seconds, and "Run" frames 16 to 31 over one.</summary>
public sealed class GpuAnimatorTests : IDisposable
{
    private readonly TestRuntime engine = new();
    /// <summary>
    /// Length times frame rate gives 16 frames to each clip, so Run moves through its frames twice
    /// as fast as Walk.
    /// </summary>
    private readonly GpuAnimatorClip walk = new() { Name = "walk", Length = 2, FrameRate = 8 };
    private readonly GpuAnimatorClip run = new() { Name = "run", Length = 1, FrameRate = 16 };
    private readonly List<(string?, string?)> changes = [];
    /// <summary>
    /// Null until Start has run.
    /// </summary>
    private GpuAnimator animator = null!;

    /// <summary>
    /// X is the frame being played, Y the frame being faded to, and Z the weight of X, so 1 shows X
    /// alone.
    /// </summary>
    private Vector4 Control => animator.SceneObject.Require<MeshRenderer>()
        .Properties.GetVector("_skinnedMeshAnimControl");

    private IEnumerable<string> Logged => engine.Log.Select(line => line.Text);

    [Fact]
    public void A_cross_fade_blends_frames_and_anchors_and_announces_both_its_ends()
    {
        Start(new Transition { Duration = 0.5f, Conditions = [new("Go", ComparisonOperator.If)] });
        var anchor = animator.SceneObject.FindChild("Arm")!.FindChild("Hand")!.Transform;

        animator.SetTrigger("Go");
        Step(2);
        // The first step takes the transition, and the second moves the fade on by 0.125 of its
        // 0.5 seconds, which leaves Walk a weight of 0.75. Walk is at 0.25 * 8 = 2, and Run at 16
        // + 0.125 * 16 = 18.
        Assert.Equal(new Vector4(2, 18, 0.75f, 0), Control);
        Assert.Equal(2 * 0.75f + 18 * 0.25f, anchor.LocalPosition.X);

        Step(3);
        // Three steps later Run has played for 0.5 seconds, so it stands at 16 + 8 = 24 and the
        // fade is over.
        Assert.Equal((24, 1), (Control.X, Control.Z));
        Assert.Equal([("Walk", "Run"), ("Run", null)], changes);

        Step(5);
        // Run has now played for 1.125 seconds and has wrapped round to 0.125, which is frame 18
        // again.
        Assert.Equal(18, Control.X);
    }

    [Theory]
    [InlineData(0.7f, 12)]
    [InlineData(0.02f, 1)]
    public void An_exit_time_cuts_in_the_frame_that_passes_it(float exitTime, int frames)
    {
        // Walk lasts two seconds, so 0.7 means 1.4 seconds: eleven steps reach 1.375 and the
        // twelfth passes it with 1.5. An exit time of 0.02 is passed in the first step, so there
        // the check before it covers the frame at time zero.
        Start(new Transition { HasExitTime = true, ExitTime = exitTime, Duration = 0 });

        Step(frames - 1);
        Assert.Empty(changes);
        Step(1);

        // With no duration there is a single change, straight to Run, and no pair with both
        // states.
        Assert.Equal([("Run", null)], changes);
        Assert.Equal(16, Control.X);
    }

    [Fact]
    public void An_exit_time_is_found_across_the_wrap_and_an_unused_trigger_is_gone_a_frame_later()
    {
        Start(new Transition { HasExitTime = true, ExitTime = 0.02f, Conditions = [new("Go", ComparisonOperator.If)] });
        Step(3);
        // Set at 0.375 seconds, long after the exit time of this lap. By the time the next lap
        // passes 0.02, the trigger must have lapsed.
        animator.SetTrigger("Go");
        Step(28);
        Assert.Empty(changes);

        animator.SetTrigger("Go");
        // After 31 steps Walk stands at 3.875 seconds, or 1.9375 laps. A step of 0.2 takes it to
        // 2.0375, over the end of the lap and past its exit time at once.
        Step(1, seconds: 0.2);

        Assert.Equal("Run", animator.NextState);
    }

    /// <summary>
    /// Against a whole number parameter the value is rounded first, halves to the even number: 2.5
    /// becomes 2, so 3 is greater, while 2.6 becomes 3 and 3 is not. In the same way 3.5 becomes 4,
    /// and 3.2 becomes 3. A parameter that is missing, or of a type the test does not take, makes
    /// the condition fail with an error, even for IfNot.
    /// </summary>
    [Theory]
    [InlineData("Three", ComparisonOperator.Greater, 2.5f, true, null)]
    [InlineData("Three", ComparisonOperator.Greater, 2.6f, false, null)]
    [InlineData("Three", ComparisonOperator.Less, 3.5f, true, null)]
    [InlineData("Three", ComparisonOperator.Equals, 3.2f, true, null)]
    [InlineData("Three", ComparisonOperator.NotEqual, 3.2f, false, null)]
    [InlineData("Half", ComparisonOperator.Greater, 0.6f, false, null)]
    [InlineData("Half", ComparisonOperator.Less, 0.6f, true, null)]
    [InlineData("Yes", ComparisonOperator.If, 0, true, null)]
    [InlineData("Yes", ComparisonOperator.IfNot, 0, false, null)]
    [InlineData("X", ComparisonOperator.IfNot, 0, false, "Trigger/Boolean Parameter 'X' not found for IfNot check")]
    [InlineData("X", ComparisonOperator.Less, 0, false, "Int/Float Parameter 'X' not found for Less check")]
    [InlineData("Half", ComparisonOperator.NotEqual, 0, false, "Int Parameter Halfnot found for NotEqual check")]
    public void Conditions_compare_parameters(
        string name, ComparisonOperator test, float with, bool holds, string? error)
    {
        Start(new Transition { Conditions = [new(name, test, with)] });

        // Start has already stepped one frame of no time, which is enough to judge the conditions
        // and begin the fade.
        Assert.Equal(holds ? "Run" : null, animator.NextState);
        Assert.Equal(error is null ? [] : [error], Logged);
    }

    [Theory]
    [InlineData("Walk")]
    [InlineData(null)]
    public void Play_and_Stop_end_a_running_cross_fade(string? played)
    {
        Start(new Transition { Duration = 0.5f, Conditions = [new("Go", ComparisonOperator.If)] });
        animator.SetTrigger("Go");
        Step(2);

        // With null, Stop and Play(null) run one after the other, and the two together may
        // announce just one change.
        if (played is null)
        {
            animator.Stop();
        }

        animator.Play(played);
        // Six steps are 0.75 seconds, longer than the whole fade, so a fade that was still running
        // would reach its end and announce it.
        Step(6);

        Assert.Equal((played, null), (animator.CurrentState, animator.NextState));
        Assert.Equal([("Walk", "Run"), (played, null)], changes);
    }

    [Fact]
    public void Stop_leaves_the_mesh_and_its_anchors_as_they_stand()
    {
        Start(new Transition { Conditions = [new("Go", ComparisonOperator.If)] });
        var anchor = animator.SceneObject.FindChild("Arm")!.FindChild("Hand")!.Transform;
        Step(3);

        animator.Stop();
        Step(2);

        // Both frames are 3, so the mesh shows frame 3 whatever the weight says.
        Assert.Equal(new Vector4(3, 3, 0, 0), Control);
        Assert.Equal((Vector3.UnitX * 3, Vector3.One), (anchor.LocalPosition, anchor.LocalScale));
    }

    /// <summary>
    /// An unknown state leaves no current state, while a state with no clip, or with one that the
    /// animator lacks, does become current. In each case the mesh keeps frame 3 of Walk at full
    /// weight, and the error is logged once, not again in the frames that follow.
    /// </summary>
    [Theory]
    [InlineData("Fly", null, "Controller state 'Fly' not found")]
    [InlineData("Blank", "Blank", "State 'Blank' has no animation clip")]
    [InlineData("Unbaked", "Unbaked", "Clip Unbaked:swim missing from GpuAnimator")]
    public void A_state_that_cannot_be_played_stands_still(string state, string? current, string error)
    {
        Start(new Transition { Conditions = [new("Go", ComparisonOperator.If)] });
        Step(3);

        animator.Play(state);
        Step(3);

        Assert.Equal((current, 3, 1), (animator.CurrentState, Control.X, Control.Z));
        Assert.Equal([error], Logged);
    }

    [Fact]
    public void A_clip_played_backwards_stays_within_its_own_frames()
    {
        Start(new Transition { Conditions = [new("Go", ComparisonOperator.If)] });

        animator.Play("Reverse");
        Step(1);

        // Running backwards from zero, 0.125 seconds is two frames before the start, which wraps
        // to the 14th frame of the clip: 16 + 14 = 30, and not 14, which belongs to Walk.
        Assert.Equal(30, Control.X);
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The clock moves before the engine steps, so that the step sees the new time. An eighth of a
    /// second is one frame of Walk and two of Run, and has no rounding error.
    /// </summary>
    private void Step(int frames, double seconds = 0.125)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            engine.Clock.Advance(TimeSpan.FromSeconds(seconds));
            engine.Runtime.Step();
        }
    }

    /// <summary>Starts an animator in "Walk", with one way out of it to "Run", in a frame that takes no time.</summary>
    private void Start(Transition toRun)
    {
        toRun.DestinationState = "Run";
        // Two traps are built in: the first transition out of Walk has neither condition nor exit
        // time and must not be taken, and the trigger has a default of true but must start unset.
        var controller = new GpuAnimatorController
        {
            DefaultState = "Walk",
            States =
            [
                new() { Name = "Walk", Clip = walk, Transitions = [new Transition(), toRun] },
                new() { Name = "Run", Clip = run },
                new() { Name = "Reverse", Clip = run, Speed = -1 },
                new() { Name = "Blank" },
                new() { Name = "Unbaked", Clip = new() { Name = "swim", Length = 1, FrameRate = 8 } },
            ],
            Parameters =
            [
                new() { Name = "Go", Type = ParameterType.Trigger, DefaultBool = true },
                new() { Name = "Yes", Type = ParameterType.Bool, DefaultBool = true },
                new() { Name = "Three", Type = ParameterType.Int, DefaultInt = 3 },
                new() { Name = "Half", Type = ParameterType.Float, DefaultFloat = 0.5f },
            ],
        };
        // The anchor's X equals the frame number, so a test can read a frame, or a blend of two,
        // from its position.
        var poses = Enumerable.Range(0, 32)
            .Select(frame =>
                new GpuAnimatorAnchorPoints.Frame(Vector3.UnitX * frame, Quaternion.Identity, Vector3.One));
        // The hand that the anchor path names and the renderer are both in place before the
        // animator is added.
        var figure = Scene.Root.Child("Figure");
        figure.Child("Arm").Child("Hand");
        figure.Add(new MeshRenderer());
        animator = figure.Add(new GpuAnimator
        {
            Clips = [walk, run],
            Controller = controller,
            AnchorPoints = new() { Transforms = [new("Arm/Hand", [.. poses])] },
        });
        Step(1, seconds: 0);
        // Subscribed after the first step, so that entering Walk is not among the recorded
        // changes.
        animator.StateChanged += (_, change) => changes.Add((change.CurrentState, change.NextState));
    }
}
