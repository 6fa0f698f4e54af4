namespace Orvel.Engine;

/// <summary>
/// Lets a larger child be dragged, flung and wheeled behind this element's rectangle. Content that is smaller stays
/// where its pivot puts it.
/// </summary>
public sealed class ScrollView : Component, IPointerListener
{
    private const float DragThreshold = 8f;
    private const float UnitsPerNotch = 90f;

    // The share of a fling's speed that is left after a second.
    private const float Glide = 0.02f;
    private const float RestingSpeed = 5f;

    private Finger? finger;
    private Vector2 velocity;

    public required UiRect Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>Whether a finger has moved far enough to be scrolling rather than tapping.</summary>
    public bool IsDragging { get; private set; }

    private Vector2 Freedom => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>Builds a clipped view under a parent, with an empty "Content" hung at its top or left.</summary>
    public static ScrollView Build(SceneObject parent, string name, Axis axis, float width, float height)
    {
        var view = parent.Element(name, width, height);
        view.Add(new HitArea());
        view.Add(new ClipMask());
        var vertical = axis == Axis.Vertical;
        var content = view.Element("Content", width, height).At(vertical ? Anchor.Top : Anchor.Left);
        return view.Add(new ScrollView { Content = content.UiRect, Horizontal = !vertical, Vertical = vertical });
    }

    /// <summary>Shows the top left of the content again.</summary>
    public void ScrollToStart()
    {
        velocity = Vector2.Zero;
        Shift(new Vector2(Content.Width, -Content.Height));
    }

    public void OnPointerDown(Finger pressed)
    {
        finger ??= pressed;
        velocity = Vector2.Zero;
    }

    public void OnPointerUp(Finger released)
    {
        if (released == finger)
        {
            finger = null;
            IsDragging = false;
        }
    }

    // A glide covers its speed divided by its rate of decay, so a notch always scrolls the same distance.
    internal void Wheel(float notches) =>
        velocity += new Vector2(1f, -1f) * notches * UnitsPerNotch * -MathF.Log(Glide);

    protected internal override void OnLateFrame()
    {
        if (finger is null)
        {
            Shift(velocity * Time.Delta);
            velocity = velocity.Length() < RestingSpeed ? Vector2.Zero : velocity * MathF.Pow(Glide, Time.Delta);
        }
        else
        {
            Follow(finger);
        }
    }

    protected internal override void OnDisabled()
    {
        finger = null;
        IsDragging = false;
        velocity = Vector2.Zero;
    }

    private void Follow(Finger held)
    {
        var from = IsDragging ? held.PreviousPosition : held.StartPosition;
        var moved = (LocalPoint(held.Position) - LocalPoint(from)) * Freedom;
        IsDragging |= moved.Length() >= DragThreshold;
        if (IsDragging && Time.Delta > 0f)
        {
            velocity = Vector2.Lerp(velocity, moved / Time.Delta, 0.5f);
            Shift(moved);
        }
    }

    private Vector2 LocalPoint(Vector2 screenPoint) => Ui.LocalPointOf(SceneObject, screenPoint);

    private void Shift(Vector2 wanted)
    {
        var view = this.UiRect.Rect;
        var corner = Content.LocalPosition.AsVector2() + Content.Rect.Min;
        var spare = view.Size - Content.Size;
        var resting = Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
        var free = corner + wanted;
        var held = Vector2.Clamp(free, view.Min + Vector2.Min(spare, Vector2.Zero) + resting, view.Min + resting);
        Content.Offset += (held - corner) * Freedom;
        velocity = new Vector2(held.X == free.X ? velocity.X : 0f, held.Y == free.Y ? velocity.Y : 0f);
    }
}
