namespace Orvel.Game;

/// <summary>Hands the fingers of a scene to the touchables under them: the interface first, then the world.</summary>
public sealed class InputManager : Component
{
    public const int InputLayer = 8;
    public const int INPUT_LAYER_MASK = 1 << InputLayer;

    /// <summary>How far a finger may wander, in canvas units, and still be a tap rather than a drag.</summary>
    private const float TapSlop = 8f;

    private readonly List<Touch> touches = [];
    private readonly List<Touchable> cullingTouchables = [];

    // Fingers that went down on something the narrowed input left out, with the disabled button among it, if any.
    private readonly List<(Finger Finger, Button? Disabled)> leftOut = [];
    private (Rect Area, float Seconds, int Frame, double Until) keptOff;

    public bool IsListening { get; private set; }

    /// <summary>True while input is switched off or narrowed to a few touchables.</summary>
    public bool IsRestricted => !IsListening || IsNarrowed;

    public bool IsNarrowed => cullingTouchables.Count > 0;

    /// <summary>Heard once for each tap on something that takes touches but that the narrowed input leaves out.</summary>
    public event Action? TapLeftOut;

    public void SetEnabled(bool enabled)
    {
        IsListening = enabled;
        Fingers.Down.RemoveAllListeners();
        Fingers.Up.RemoveAllListeners();
        if (enabled)
        {
            Fingers.Down.AddListener(OnFingerDown);
            Fingers.Up.AddListener(OnFingerUp);
        }
        else
        {
            // Nobody would hear these fingers lift, and a drag would stick.
            Release(_ => true, inside: null);
            leftOut.Clear();
        }
    }

    /// <summary>While any are listed, only those touchables receive input.</summary>
    public void AddCullingTouchable(Touchable touchable) => cullingTouchables.Add(touchable);

    public void ClearCullingTouchables() => cullingTouchables.Clear();

    /// <summary>Ends every press but those on one touchable, without a tap.</summary>
    public void FilterTouches(Touchable keep) => Release(touch => touch.touchable != keep, inside: null);

    /// <summary>
    /// Has fingers that go down in an area of the screen press nothing there for a while, counted in real time from the
    /// next frame: on a slow machine the area is seen emptied only then, and a frame can last longer than frame time.
    /// </summary>
    public void KeepOff(Rect area, float seconds) => keptOff = (area, seconds, Time.FrameCount, double.MaxValue);

    /// <summary>The touchables that a finger at a screen point would press, nearest first.</summary>
    public List<Touchable> TouchablesAt(Vector2 point)
    {
        if (Time.SinceStartup < keptOff.Until && keptOff.Area.Contains(point))
        {
            return [];
        }

        var elements = Ui.Raycast(point).OrderBy(hit => hit.Distance).Select(hit => hit.SceneObject);
        if (Receivers(elements).FirstOrDefault() is { } element)
        {
            return [element];
        }

        var hits = Camera.Main is { } camera ? Rays.CastAll(camera.ScreenRay(point), INPUT_LAYER_MASK) : [];
        return [.. Receivers(hits.Select(hit => hit.Collider.SceneObject))];
    }

    protected override void OnEnabled() => SetEnabled(true);

    protected override void OnFrame()
    {
        if (keptOff.Until == double.MaxValue && Time.FrameCount > keptOff.Frame)
        {
            keptOff.Until = Time.SinceStartup + keptOff.Seconds;
        }
    }

    protected override void OnDisabled()
    {
        touches.Clear();
        SetEnabled(false);
    }

    private IEnumerable<Touchable> Receivers(IEnumerable<SceneObject> objects) => Candidates(objects).Where(IsAllowed);

    private static IEnumerable<Touchable> Candidates(IEnumerable<SceneObject> objects) => objects
        .Select(candidate => candidate.Get<Touchable>())
        .OfType<Touchable>()
        .Where(touchable => touchable.Enabled);

    private void OnFingerDown(Finger finger)
    {
        var pressed = TouchablesAt(finger.Position);
        foreach (var touchable in pressed)
        {
            touchable.FingerDown(finger, true);
            touches.Add(new Touch(finger, touchable));
        }

        if (pressed.Count == 0 && IsNarrowed && WouldTakeTouches(finger.Position))
        {
            leftOut.Add((finger, DisabledButtonAt(finger.Position)));
        }
    }

    private void OnFingerUp(Finger finger)
    {
        var isInWindow = new Rect(0, 0, Screen.Width, Screen.Height).Contains(finger.Position);
        var isTap = isInWindow && !finger.Cancelled;
        var tapped = isTap ? TappedBy(finger) : null;
        Release(touch => touch.finger == finger, tapped);
        var left = leftOut.FindIndex(down => down.Finger == finger);
        if (left < 0)
        {
            return;
        }

        var disabled = leftOut[left].Disabled;
        leftOut.RemoveAt(left);
        if (isTap && IsStill(finger) && IsNarrowed)
        {
            // Saying why a button cannot act changes nothing, so it is said though the button is left out.
            disabled?.Refuse();
            TapLeftOut?.Invoke();
        }
    }

    // The button that the narrowing kept a finger from, when it could not have acted anyway.
    private static Button? DisabledButtonAt(Vector2 point) =>
        Candidates(Ui.Raycast(point).OrderBy(hit => hit.Distance).Select(hit => hit.SceneObject)).FirstOrDefault()
            ?.SceneObject.Get<Button>() is { buttonEnabled: false } button
            ? button
            : null;

    // Whether anything, a button or a building, would have heard the finger but for the narrowing.
    private static bool WouldTakeTouches(Vector2 point)
    {
        var elements = Ui.Raycast(point).Select(hit => hit.SceneObject);
        var hits = Camera.Main is { } camera ? Rays.CastAll(camera.ScreenRay(point), INPUT_LAYER_MASK) : [];
        return Candidates(elements).Any() || Candidates(hits.Select(hit => hit.Collider.SceneObject)).Any();
    }

    private static bool IsStill(Finger finger) =>
        Vector2.Distance(finger.Position, finger.StartPosition) <= TapSlop * Math.Max(1f, Ui.Scale);

    // Only what was pressed counts, or a train that rolls in front of a city would spoil the tap on it. A finger that
    // stayed put meant what it went down on, though that has slid away since (the view glides, a ring of buttons
    // opens) or a marker has popped in over it, as long as it still takes touches and nothing that swallows them,
    // such as a panel or the shade behind one, has come over it.
    private Touchable? TappedBy(Finger finger)
    {
        var pressed = touches.FindAll(touch => touch.finger == finger).ConvertAll(touch => touch.touchable);
        if (!IsStill(finger))
        {
            return TouchablesAt(finger.Position).Find(pressed.Contains);
        }

        var covers = Ui.Raycast(finger.Position).ConvertAll(hit => hit.SceneObject).FindAll(IsCover);
        return pressed.Find(touchable => TakesTouches(touchable)
            && !covers.Exists(cover => IsOver(cover, touchable.SceneObject)));
    }

    // Fingers hit what has a box as the world's, faded or not, and the rest as the interface's.
    private bool TakesTouches(Touchable touchable) =>
        touchable is { IsRunning: true, IsDestroyed: false }
        && IsAllowed(touchable)
        && (touchable.SceneObject.Get<BoxCollider>() is not null || !Ui.IsFadedOut(touchable.SceneObject));

    // What lies within the pressed element, such as the plate under a button, is part of it.
    private static bool IsOver(SceneObject cover, SceneObject pressed) =>
        !cover.IsWithin(pressed) && Ui.IsDrawnOver(cover, pressed);

    // Markers pop in over the world all day and night. While a tutorial narrows the input, fingers pass through all it
    // leaves out, and its arrow stands in for what it points at.
    private bool IsCover(SceneObject element) =>
        !IsNarrowed
        && element.Get<Touchable>() is { Enabled: true }
        && element.GetInParents<FloatingIcon>() is null
        && element.GetInParents<AmbushPickFloatingIcon>() is null;

    private bool IsAllowed(Touchable touchable) =>
        cullingTouchables.Count == 0 || cullingTouchables.Contains(touchable);

    private void Release(Predicate<Touch> which, Touchable? inside)
    {
        // Forgotten before anyone is told, since a handler may well release presses itself.
        var released = touches.FindAll(which);
        touches.RemoveAll(which);
        foreach (var (finger, touchable) in released)
        {
            if (!touchable.IsDestroyed)
            {
                touchable.FingerUp(finger, touchable == inside);
            }
        }
    }

    private readonly record struct Touch(Finger finger, Touchable touchable);
}
