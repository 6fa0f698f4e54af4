/*
 * Covers the life of scene objects: the order of component callbacks, activation, deferred
 * destruction, scene loading, routines, listeners and parenting. Most tests attach a Probe, which
 * writes the object's name and the callback into a list shared with the test, then step a
 * TestRuntime and compare the list. The list's order is therefore the order in which the engine
 * made the calls.
 */
using System.Collections;

namespace Orvel.Engine.Tests;

public sealed class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void CallbacksRunInOrderOnceTheTemplateIsWired()
    {
        using var engine = new TestRuntime();
        Template<SceneObject> template = parent =>
        {
            var top = parent.Child("a");
            top.Add(new Probe(calls));
            top.Child("b").Add(new Probe(calls));
            // Nothing may be called while the template is still building, since a component could
            // otherwise look for children that are not there yet.
            Assert.Empty(calls);
            return top;
        };

        var tree = template.Instantiate();
        tree.Destroy();
        // Destroy is only a request at this point. The objects still go through one whole frame
        // before they are disabled and destroyed, and the second step adds no further frame.
        Assert.False(tree.IsDestroyed);
        engine.Step(2);

        Assert.Equal(
            "a created, b created, a enabled, b enabled, a started, b started, a frame, b frame, a late, b late, "
            + "a disabled, b disabled, a destroyed, b destroyed",
            string.Join(", ", calls));
        Assert.Null(Scene.Root.FindChild("a"));
    }

    [Fact]
    public void AnInactiveObjectIsCreatedWhenFirstActivatedAndStartedOnlyOnce()
    {
        using var engine = new TestRuntime();
        var thing = Scene.Root.Child("a");
        // Switched off before the component is added, so that even its created callback has to
        // wait for the first activation.
        thing.SetActive(false);
        thing.Add(new Probe(calls));
        engine.Step();
        Assert.Empty(calls);

        thing.SetActive(true);
        engine.Step();
        // Off and on again between two steps gives disabled and enabled at once, but no second
        // created or started.
        thing.SetActive(false);
        thing.SetActive(true);
        engine.Step();

        Assert.Equal(
            "a created, a enabled, a started, a frame, a late, a disabled, a enabled, a frame, a late",
            string.Join(", ", calls));
    }

    [Fact]
    public void AHeldSceneWaitsAtNinetyPercentAndSparesKeptObjects()
    {
        using var engine = new TestRuntime(new SceneDefinition("Next", root => root.Child("new")));
        var old = Scene.Root.Child("old");
        var kept = Scene.Root.Child("kept");
        kept.KeepAcrossScenes();

        var load = Scene.Load("Next");
        // Holds the finished load at 0.9: the old scene stays and the new one is not built into
        // the root until this is set to true again.
        load.AllowActivation = false;
        engine.Step(3);
        Assert.Equal(0.9f, load.Progress);
        Assert.Null(Scene.Root.FindChild("new"));

        load.AllowActivation = true;
        engine.Step();
        Assert.True(load.IsDone && old.IsDestroyed);
        Assert.NotNull(Scene.Root.FindChild("new"));
        Assert.Same(kept, Runtime.Current.Scenes.KeptRoot.FindChild("kept"));
    }

    [Fact]
    public void RoutinesNestWaitAndStopWithTheirObject()
    {
        using var engine = new TestRuntime();
        // The probe gets a list of its own, so its callbacks do not mix with what the routines
        // write.
        var probe = Scene.Root.Child("a").Add(new Probe([]));

        probe.StartRoutine(Outer());
        // StartRoutine runs up to the first wait by itself, before a step is made.
        Assert.Equal(["inner"], calls);
        engine.Run(0.9);
        Assert.Equal(["inner"], calls);
        // 0.9 + 0.2 seconds passes the inner wait of one second; the outer routine resumes and
        // begins a wait of its own.
        engine.Run(0.2);
        Assert.Equal(["inner", "outer"], calls);

        // Deactivating ends the routine for good. Activating again does not resume it, so its last
        // entry is missing even after two seconds.
        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        engine.Run(2);
        Assert.Equal(["inner", "outer"], calls);

        IEnumerator Inner()
        {
            calls.Add("inner");
            yield return Wait.Seconds(1f);
        }

        IEnumerator Outer()
        {
            yield return Inner();
            calls.Add("outer");
            yield return Wait.Seconds(1f);
            calls.Add("too late");
        }
    }

    [Fact]
    public void AThrowingComponentIsLoggedAndTheFrameGoesOn()
    {
        using var engine = new TestRuntime { ExpectsExceptions = true };
        // The thrower is added first, so the other object's frame callback shows that the loop
        // went on past the exception.
        Scene.Root.Child("a").Add(new Thrower());
        Scene.Root.Child("b").Add(new Probe(calls));

        engine.Step();

        Assert.Equal(LogType.Exception, Assert.Single(engine.Log).Type);
        Assert.Contains("b frame", calls);
    }

    [Fact]
    public void ListenersOfDestroyedComponentsAreSkipped()
    {
        using var engine = new TestRuntime();
        var gone = Scene.Root.Child("a").Add(new Probe(calls));
        var alive = Scene.Root.Child("b").Add(new Probe(calls));
        var news = new ListenerList<string>();
        news.AddListener(gone.Note);
        news.AddListener(alive.Note);
        gone.SceneObject.Destroy();
        engine.Step();
        // Drops the callbacks noted so far, among them those of the destruction, so that what the
        // listeners write stands alone.
        calls.Clear();

        news.Invoke("heard");

        Assert.Equal(["b heard"], calls);
    }

    [Fact]
    public void ChildrenFollowTheirParentAndCanKeepTheirPoseWhenMoved()
    {
        using var engine = new TestRuntime();
        var parent = Scene.Root.Child("parent", new Vector3(10, 0, 0));
        var child = parent.Child("child", Vector3.UnitZ);
        Assert.Equal(new Vector3(10, 0, 1), child.Transform.Position);

        // Turning the parent's forward axis to +X carries the child from (10, 0, 1) to (11, 0, 0)
        // with a yaw of 90 degrees. The scene root adds nothing, so after the move the local pose
        // equals that world pose.
        parent.Transform.Rotation = MathX.LookRotation(Vector3.UnitX);
        child.SetParent(Scene.Root, keepWorldPose: true);

        Assert.True(Vector3.Distance(new Vector3(11, 0, 0), child.Transform.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(0, 90, 0), child.Transform.LocalEulerAngles) < 1e-2f);
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public void Note(string what) => calls.Add($"{SceneObject.Name} {what}");

        protected internal override void OnCreated() => Note("created");
        protected internal override void OnEnabled() => Note("enabled");
        protected internal override void OnStarted() => Note("started");
        protected internal override void OnFrame() => Note("frame");
        protected internal override void OnLateFrame() => Note("late");
        protected internal override void OnDisabled() => Note("disabled");
        protected internal override void OnDestroyed() => Note("destroyed");
    }
}
