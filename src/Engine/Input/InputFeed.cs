/*
 * Queues input reports and applies them in order when Step runs, turning them into held fingers,
 * wheel movement and text edits. A press finds the topmost element under it and gathers the
 * pointer listeners from there up through the parents; the finger keeps that list, so its release
 * reaches the same listeners wherever it ends. The wheel goes to a scroll view if one is under it,
 * otherwise to the pinch. Text and keys go to the focused field, and are dropped when there is
 * none.
 */
namespace Orvel.Engine;

/// <summary>
/// The one way in for input, for windows and tests alike. What is fed takes effect, in order, at the start of the next
/// frame. Positions are screen pixels from the bottom left; a finger's id is any number that no other held one has.
/// </summary>
public sealed class InputFeed
{
    private readonly Queue<Report> reports = new();

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        CancelAll,
        Wheel,
        Text,
        Key,
    }

    /// <summary>Whether a text field is waiting for the keyboard.</summary>
    public bool WantsText => Focus is not null;

    internal ListenerList<Finger> FingerDown { get; } = new();

    internal ListenerList<Finger> FingerUp { get; } = new();

    internal List<Finger> Held { get; } = [];

    internal WheelPinch Wheel { get; } = new();

    internal TextField? Focus
    {
        get;
        set
        {
            // The new value is stored before the old field's EditEnded is raised, so a listener
            // that reads Focus sees the new one. Setting the same field again raises nothing.
            var before = field;
            field = value;
            if (before != value)
            {
                before?.EditEnded.Invoke(before.Text);
            }
        }
    }

    public void Press(long finger, Vector2 position) => reports.Enqueue(new Report(Kind.Press, finger, position));

    public void Move(long finger, Vector2 position) => reports.Enqueue(new Report(Kind.Move, finger, position));

    public void Release(long finger, Vector2 position) => reports.Enqueue(new Report(Kind.Release, finger, position));

    public void Cancel(long finger) => reports.Enqueue(new Report(Kind.Cancel, finger));

    public void CancelAll() => reports.Enqueue(new Report(Kind.CancelAll));

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public void TurnWheel(float notches, Vector2 position) =>
        reports.Enqueue(new Report(Kind.Wheel, Position: position, Notches: notches));

    public void Type(string text) => reports.Enqueue(new Report(Kind.Text, Text: text));

    public void PressKey(EditKey key) => reports.Enqueue(new Report(Kind.Key, Key: key));

    internal void Step()
    {
        // Done once, before the reports, so that several moves in one frame add up to a single
        // step from the previous position.
        foreach (var finger in Held)
        {
            finger.PreviousPosition = finger.Position;
        }

        while (reports.TryDequeue(out var report))
        {
            // An exception from a listener abandons only the rest of its own report; the reports
            // after it still apply.
            try
            {
                Apply(report);
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }

        // Comes after the reports, so a turn fed for this frame already counts in its Notches.
        Wheel.Step();
    }

    private static bool IsOnScreenCanvas(SceneObject? element) => element?.GetInParents<UiCanvas>() is ScreenCanvas;

    private static SceneObject? TopmostAt(Vector2 position) =>
        Ui.Raycast(position) is [var top, ..] ? top.SceneObject : null;

    private void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Press:
                // If the id is still held, the old finger is cancelled first, so that Find never
                // has two to choose between.
                Lift(Find(report.Finger), cancelled: true);
                PutDown(report.Finger, report.Position);
                break;
            case Kind.Move:
                Find(report.Finger)?.Position = report.Position;
                break;
            case Kind.Release:
                // The position is set before lifting, so listeners read the point of release.
                Find(report.Finger)?.Position = report.Position;
                Lift(Find(report.Finger), cancelled: false);
                break;
            case Kind.Cancel:
                Lift(Find(report.Finger), cancelled: true);
                break;
            case Kind.CancelAll:
                // Lift removes the finger from Held before it calls anyone, so each pass takes the
                // next one and the loop ends even if a listener cancels more.
                while (Held is [var finger, ..])
                {
                    Lift(finger, cancelled: true);
                }

                break;
            case Kind.Wheel:
                Roll(report.Notches, report.Position);
                break;
            case Kind.Text:
                Focus?.Insert(report.Text);
                break;
            case Kind.Key:
                Focus?.Press(report.Key);
                break;
        }
    }

    private Finger? Find(long id)
    {
        foreach (var finger in Held)
        {
            if (finger.Id == id)
            {
                return finger;
            }
        }

        return null;
    }

    private void PutDown(long id, Vector2 position)
    {
        var top = TopmostAt(position);
        var finger = new Finger(position) { Id = id, StartedOverUi = IsOnScreenCanvas(top) };
        Held.Add(finger);
        for (var element = top; element is not null; element = element.Parent)
        {
            finger.Listeners.AddRange(element.Components.Where(part => part.IsRunning).OfType<IPointerListener>());
        }

        // A press outside the focused field ends its edit. This precedes OnPointerDown, so focus
        // that a listener takes there is kept.
        if (Focus is not null && !finger.Listeners.Contains(Focus))
        {
            Focus = null;
        }

        finger.Listeners.ForEach(listener => listener.OnPointerDown(finger));
        FingerDown.Invoke(finger);
    }

    private void Lift(Finger? finger, bool cancelled)
    {
        if (finger is null)
        {
            return;
        }

        // The flag and the removal from Held come before the calls, so listeners can tell a cancel
        // from a tap and no longer find this finger among those held.
        finger.Cancelled = cancelled;
        Held.Remove(finger);
        // The list dates from the press, so a component that has stopped running since then is
        // passed over.
        foreach (var listener in finger.Listeners.Where(listener => listener is Component { IsRunning: true }))
        {
            listener.OnPointerUp(finger);
        }

        FingerUp.Invoke(finger);
    }

    private void Roll(float notches, Vector2 position)
    {
        var top = TopmostAt(position);
        if (top?.GetInParents<ScrollView>() is { IsRunning: true } view)
        {
            view.Wheel(notches);
        }
        else
        {
            Wheel.Turn(notches, position, IsOnScreenCanvas(top));
        }
    }

    private readonly record struct Report(
        Kind Kind, long Finger = 0, Vector2 Position = default,
        float Notches = 0f, string Text = "", EditKey Key = default);
}
