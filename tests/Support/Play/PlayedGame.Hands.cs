namespace Orvel.Support;

// What a player's hands do. Points are pixels from the bottom left.
public sealed partial class PlayedGame
{
    private const long Hand = 0;
    private const double Patience = 4;

    /// <summary>Waits briefly for a thing to come to rest within reach, and taps it; fails if it never does.</summary>
    public void Tap(SceneObject target)
    {
        var aim = SteadyAimAt(target);
        Tap(aim.IsClear ? aim.Point : throw new InvalidOperationException($"Cannot tap \"{target}\": {aim.Obstacle}."));
    }

    /// <summary>Taps a thing if it comes to rest within reach soon; whether it did.</summary>
    public bool TryTap(SceneObject target)
    {
        var aim = SteadyAimAt(target);
        if (aim.IsClear)
        {
            Tap(aim.Point);
        }

        return aim.IsClear;
    }

    public void Tap(Component target) => Tap(target.SceneObject);

    public void Tap(Vector2 point) => Drag(point, point, frames: 0);

    /// <summary>Whether a tap would reach the thing in this very frame.</summary>
    public bool CanTap(SceneObject target) => Aim.At(target).IsClear;

    public bool CanTap(Component target) => CanTap(target.SceneObject);

    public void Drag(Vector2 from, Vector2 to, int frames = 10, int restFrames = 0)
    {
        Send(from, window is null ? point => Engine.Input.Press(Hand, point) : window.Press);
        for (var frame = 1; frame <= frames; frame++)
        {
            var place = Vector2.Lerp(from, to, (float)frame / frames);
            Send(place, window is null ? point => Engine.Input.Move(Hand, point) : window.Move);
        }

        Step(restFrames);
        Send(to, window is null ? point => Engine.Input.Release(Hand, point) : window.Release);
    }

    public void Type(string text) => Engine.Type(text);

    private Aim SteadyAimAt(SceneObject target)
    {
        var (aim, last) = (Aim.At(target), default(Aim?));
        Within(Patience, () =>
        {
            (last, aim) = (last is null ? new Aim(default, "") : aim, Aim.At(target));
            return aim.IsClear && last.IsClear && Vector2.Distance(aim.Point, last.Point) < 2;
        });
        return aim;
    }

    private void Send(Vector2 point, Action<Vector2> send)
    {
        send(point);
        Step();
    }
}
