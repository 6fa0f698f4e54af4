using System.Collections;

namespace Orvel.Game;

/// <summary>Steps that each wait for a tap, a time or a condition. The name of its object is its id.</summary>
public partial class Tutorial : Component
{
    /// <summary>Longer than any camera move or panel animation, during which a target may be out of sight.</summary>
    private const float LostTargetSeconds = 2f;

    /// <summary>The ids that must all be completed before this tutorial is pending.</summary>
    public List<string> tutorialRequirements = [];
    public List<TutorialStep> tutorialSteps = [];

    /// <summary>False where the scene lacks what the tutorial shows; it is then kept for another time.</summary>
    public Func<bool> appliesHere = () => true;

    /// <summary>True once the player has done what it teaches; it is then completed unseen.</summary>
    public Func<bool> isOutgrown = () => false;

    private readonly List<Touchable> awaitedTouchables = [];
    private int curStep;
    private double targetLastSeen;
    private bool hasSwitchedInputOff;

    public delegate void TutorialStep();

    public InputManager InputManager { get; set; } = null!;

    public Action<string>? OnComplete { get; set; }

    /// <summary>True from the first step until it is completed, broken off or out of steps.</summary>
    public bool IsUnderWay { get; private set; }

    /// <summary>True when it waits for a tap on something that has gone.</summary>
    public bool HasLostItsTarget => awaitedTouchables.Count > 0 && Time.Now - targetLastSeen > LostTargetSeconds;

    public void Begin() => RunStep(0);

    public void NextStep() => RunStep(curStep + 1);

    public void Complete()
    {
        IsUnderWay = false;
        OnComplete?.Invoke(SceneObject.Name);
        OnComplete = null;
    }

    /// <summary>Stops wherever it is, and gives the screen and the input back.</summary>
    public void BreakOff()
    {
        IsUnderWay = false;
        ClearGuides();
    }

    /// <summary>Takes back all that earlier steps showed, restricted or waited for.</summary>
    public void ClearGuides()
    {
        StopAllRoutines();
        SwitchInputBackOn();
        ReleaseTouches();
        HideTutorialPanel();
        HideArrow();
        HideMask();
    }

    public void Show(SceneObject target) => target.SetActive(true);

    public void Hide(SceneObject target) => target.SetActive(false);

    /// <summary>Narrows the input to a touchable, and advances when it is tapped.</summary>
    public void Touch(Touchable touchable)
    {
        Allow(touchable);
        touchable.OnTouch = TouchDone;
    }

    /// <summary>Narrows the input to a touchable whose tap does not itself end the step.</summary>
    public void Allow(Touchable touchable)
    {
        InputManager.AddCullingTouchable(touchable);
        awaitedTouchables.Add(touchable);
        targetLastSeen = Time.Now;
    }

    public void TouchDone(Touchable touchable)
    {
        touchable.OnTouch = null;
        ReleaseTouches();
        NextStep();
    }

    /// <summary>Switches the input off, and advances after a time.</summary>
    public void Wait(float seconds)
    {
        // Narrowed as well, since the day and night wipe switches the input back on by itself.
        if (TutorialArrow is { } arrow)
        {
            InputManager.AddCullingTouchable(arrow.touchable);
        }

        hasSwitchedInputOff = true;
        InputManager.SetEnabled(false);
        StartRoutine(AdvanceAfter(Engine.Wait.Seconds(seconds)));
    }

    /// <summary>Leaves the input as it is, and advances once a condition holds.</summary>
    public void WaitUntil(Func<bool> condition) => StartRoutine(AdvanceAfter(Engine.Wait.Until(condition)));

    protected override void OnFrame()
    {
        if (awaitedTouchables.Exists(static touchable => touchable.SceneObject.ActiveInHierarchy))
        {
            targetLastSeen = Time.Now;
        }
    }

    private void RunStep(int index)
    {
        curStep = index;
        IsUnderWay = index < tutorialSteps.Count;
        if (IsUnderWay)
        {
            // A last step completes the tutorial and gives what it promised.
            using var saves = SaveUnit.Begin();
            tutorialSteps[index]();
        }
    }

    private IEnumerator AdvanceAfter(Wait wait)
    {
        yield return wait;
        SwitchInputBackOn();
        ReleaseTouches();
        NextStep();
    }

    private void SwitchInputBackOn()
    {
        if (hasSwitchedInputOff)
        {
            hasSwitchedInputOff = false;
            InputManager.SetEnabled(true);
        }
    }

    // Every hook, not just the one that fired: one left behind would advance a later step.
    private void ReleaseTouches()
    {
        InputManager.ClearCullingTouchables();
        awaitedTouchables.ForEach(touchable => touchable.OnTouch = null);
        awaitedTouchables.Clear();
    }
}
