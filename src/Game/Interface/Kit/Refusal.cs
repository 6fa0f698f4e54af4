namespace Orvel.Game;

/// <summary>
/// The answer to a tap that is refused, which must show without sound: the tapped thing shakes its head, and what
/// stands in the way (a price, a count, an empty field) blinks red. Both last long enough, and swing slowly enough, to
/// be caught by the few frames that a slow machine draws in that time.
/// </summary>
public sealed class Refusal : Component
{
    public const float Seconds = 1.2f;

    /// <summary>The interface's warning red, and the cream outline that keeps it readable over anything.</summary>
    public static readonly Color Red = Color.Hex(0xC8452F);

    private static readonly Color Cream = Color.Hex(0xF6E9CC);

    // The shake swings left and right this often, ever less far, in the first part of the blinking. A swing takes
    // longer than two slow frames, and the first is already out at the side, so no frame sampling it finds it at rest.
    private const float ShakeSeconds = 0.8f;
    private const int Swings = 2;

    /// <summary>How far an interface element swings, in canvas units; a building swings by a share of its width.</summary>
    private const float UiReach = 12f;
    private const float WorldReach = 0.22f;

    private readonly List<RedBlink> blinks = [];
    private Shake? shake;
    private double startedAt;

    /// <summary>Shakes a thing, if given, and blinks the rest. Another refusal of the same thing starts afresh.</summary>
    public static void Refuse(SceneObject? shaken, params ReadOnlySpan<Drawable?> culprits)
    {
        var blamed = culprits.ToArray().OfType<Drawable>().ToList();
        if ((shaken ?? blamed.FirstOrDefault()?.SceneObject) is not { } host)
        {
            return;
        }

        var refusal = host.Get<Refusal>() ?? host.Add(new Refusal());
        refusal.Begin(shaken is null ? null : refusal.shake ?? Shake.Of(shaken.Transform), blamed);
    }

    public static void Refuse(Component shaken, params ReadOnlySpan<Drawable?> culprits) =>
        Refuse(shaken.SceneObject, culprits);

    /// <summary>Blinks what stands in the way, where the tapped thing has a movement of its own.</summary>
    public static void Blink(params ReadOnlySpan<Drawable?> culprits) => Refuse((SceneObject?)null, culprits);

    /// <summary>Has a tap on the button while it is disabled shake it, and blink what stands in the way then.</summary>
    public static void Answer(Button button, Func<Drawable?>? culprit = null) =>
        button.OnRefused += () => Refuse(button, culprit?.Invoke());

    /// <summary>
    /// Points at a field that must not stay empty, and hands it the keyboard again. Spaces alone are emptied away, so
    /// that the field's hint comes back to blink.
    /// </summary>
    public static void RefuseEmpty(Button submit, TextField field)
    {
        if (string.IsNullOrWhiteSpace(field.Text))
        {
            field.Text = "";
        }

        Refuse(submit, field.Placeholder);
        field.Focus();
    }

    protected override void OnFrame()
    {
        var time = (float)(Time.Now - startedAt);
        if (shake is { } swinging && !swinging.Show(time))
        {
            shake = null;
        }

        blinks.RemoveAll(blink => !blink.Show(time));
    }

    // Left half-way, the swinging and blinking would stay where they stood.
    protected override void OnDisabled() => End();

    private void Begin(Shake? shaking, List<Drawable> blamed)
    {
        End();
        (shake, startedAt) = (shaking, Time.Now);
        blinks.AddRange(blamed.Select(drawable => new RedBlink(drawable)));
        OnFrame();
    }

    private void End()
    {
        shake?.Rest();
        shake = null;
        blinks.ForEach(blink => blink.Rest());
        blinks.Clear();
    }

    /// <summary>Swings a thing sideways from where it rests, and back to it. Nothing on the map is turned.</summary>
    private sealed class Shake(Func<Vector3> get, Action<Vector3> set, float reach)
    {
        private readonly Vector3 rest = get();
        private Vector3 shown;

        public static Shake Of(Transform transform) => transform is UiRect element
            ? new Shake(() => new Vector3(element.Offset, 0), offset => element.Offset = offset.AsVector2(), UiReach)
            : new Shake(() => transform.LocalPosition, place => transform.LocalPosition = place, WorldReach * WidthOf(transform));

        /// <summary>Whether it still swings. It lets go of a thing that something else has moved meanwhile.</summary>
        public bool Show(float time)
        {
            if (time > 0 && get() != shown)
            {
                return false;
            }

            var share = Math.Clamp(time / ShakeSeconds, 0, 1);
            shown = rest + Vector3.UnitX * reach * (1 - share) * MathF.Cos(share * Swings * MathF.Tau);
            set(shown);
            return share < 1;
        }

        public void Rest()
        {
            if (get() == shown)
            {
                set(rest);
            }
        }

        private static float WidthOf(Transform transform) =>
            (transform.SceneObject.Get<BoxCollider>()?.Size.X ?? 1) * transform.LocalScale.X;
    }

    /// <summary>Turns a drawable red twice, and back to its own look.</summary>
    private sealed class RedBlink(Drawable drawable)
    {
        private static readonly (float From, float To)[] RedSpans = [(0f, 0.5f), (0.65f, 1.15f)];

        private Look own = Look.Of(drawable);
        private Look? shown;

        public bool Show(float time)
        {
            var now = Look.Of(drawable);
            if (shown is not null && now != shown)
            {
                // Its owner gave it another look meanwhile, which is the one to come back to.
                own = now;
            }

            shown = Array.Exists(RedSpans, span => time >= span.From && time < span.To) ? own.Warning() : own;
            shown.ShowOn(drawable);
            return time < Seconds;
        }

        public void Rest()
        {
            if (shown is not null && Look.Of(drawable) == shown)
            {
                own.ShowOn(drawable);
            }
        }
    }

    /// <summary>A drawable's colour, and a label's whole style.</summary>
    private sealed record Look(Color Color, TextStyle? Style)
    {
        public static Look Of(Drawable drawable) => new(drawable.Color, (drawable as Label)?.Style);

        public Look Warning() => Style is null
            ? this with { Color = Red.WithAlpha(Color.A) }
            : new Look(Red, Style.Outlined(Cream, Math.Max(Style.OutlineWidth, 2.5f)) with { Color = Red });

        public void ShowOn(Drawable drawable)
        {
            if (drawable is Label label && Style is not null)
            {
                label.Style = Style;
            }

            drawable.Color = Color;
        }
    }
}
