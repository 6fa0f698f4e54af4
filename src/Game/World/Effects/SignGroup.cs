using System.Runtime.InteropServices;

namespace Orvel.Game;

/// <summary>
/// Keeps a city's sign readable by day and while a buyer is chosen: its name, stock or price, waiting trains and what
/// berths beside them slide together, across the screen, just clear of the HUD's buttons, counters, bars, banner and the
/// open panels that leave its town in sight, as near their city as they can and wholly on the screen while they reach
/// into it or any of the city shows, and slide home again once the way is clear.
/// </summary>
public sealed class SignGroup : Component
{
    /// <summary>The room kept between a sign and the chrome or the window's edge, in canvas units.</summary>
    private const float Gap = 6f;

    /// <summary>How quickly a sign follows its place: it covers most of the way in about three times this.</summary>
    private const float EaseSeconds = 0.08f;

    /// <summary>The most parts of the chrome that a sign keeps clear of at once; the HUD has about a dozen.</summary>
    private const int MostParts = 24;

    /// <summary>
    /// How far from its town a sign moved aside may stand, in canvas units, unless it stood farther at home: farther off,
    /// it no longer says which town it names.
    /// </summary>
    private const float Reach = 120f;

    /// <summary>How much longer than the shortest a sign's last move may be and still be kept, in canvas units: a small
    /// shift of the view leaves it on the side of its town where it stands, rather than flip it across.</summary>
    private const float Hold = 24f;

    public required MapLabel[] labels;

    /// <summary>The points where markers stand beside the sign, which slide along with it.</summary>
    public SceneObject[] berths = [];

    /// <summary>The building that the sign names its town by; with the town's plots, what shows the town on the screen.</summary>
    public SceneObject? town;

    private CityManager cities = null!;
    private CameraController rig = null!;
    private City? city;
    private HudChrome? chrome;
    private readonly List<Rect> obstacles = [];
    private readonly List<Rect> signsAndChrome = [];
    private readonly List<Rect> chromeOnly = [];
    private readonly List<Vector2> otherTowns = [];
    private List<Rect> kept = null!;
    private readonly List<FloatingIcon> markers = [];
    private Vector2 slide;
    private Vector2 lastPlace;

    /// <summary>What the sign's shown parts cover on the screen, where they stand now; empty while it is hidden.</summary>
    public Rect Footprint { get; private set; }

    /// <summary>
    /// The shortest move that takes a rectangle clear of every obstacle and keeps it within bounds, or nothing where no
    /// move does. Each side of each obstacle and of the bounds gives a place to stop, across and up; the nearest of
    /// their pairings that is free wins.
    /// </summary>
    public static Vector2 Room(Rect rect, ReadOnlySpan<Rect> obstacles, Rect bounds, float gap) =>
        Room(rect, obstacles, bounds, gap, default).Move;

    /// <summary>
    /// The shortest move that takes a rectangle clear of every obstacle, keeps it within bounds and, given a town, keeps
    /// it beside that town: within reach of it, and no nearer another town than its own, unless it was so before the move.
    /// </summary>
    public static (Vector2 Move, bool Found) Room(
        Rect rect, ReadOnlySpan<Rect> obstacles, Rect bounds, float gap, in Neighbourhood towns)
    {
        if (IsFree(rect, obstacles, bounds, gap))
        {
            return (Vector2.Zero, true);
        }

        var count = Math.Min(obstacles.Length, MostParts);
        Span<float> across = stackalloc float[2 * count + 3];
        Span<float> up = stackalloc float[2 * count + 3];
        (across[0], up[0]) = (0f, 0f);
        (across[1], across[2]) = (bounds.X - rect.X, bounds.Max.X - rect.Max.X);
        (up[1], up[2]) = (bounds.Y - rect.Y, bounds.Max.Y - rect.Max.Y);
        for (var i = 0; i < count; i++)
        {
            var obstacle = obstacles[i];
            (across[3 + 2 * i], across[4 + 2 * i]) = (obstacle.X - gap - rect.Max.X, obstacle.Max.X + gap - rect.X);
            (up[3 + 2 * i], up[4 + 2 * i]) = (obstacle.Y - gap - rect.Max.Y, obstacle.Max.Y + gap - rect.Y);
        }

        var best = (Move: Vector2.Zero, Length: float.MaxValue);
        foreach (var x in across)
        {
            foreach (var y in up)
            {
                var move = new Vector2(x, y);
                if (move.LengthSquared() < best.Length && IsFree(Moved(rect, move), obstacles, bounds, gap)
                    && towns.Keeps(rect, move))
                {
                    best = (move, move.LengthSquared());
                }
            }
        }

        return (best.Move, best.Length < float.MaxValue);
    }

    /// <summary>
    /// A sign's own town and the others about it, on the screen, with how far from its own town a moved sign may stand;
    /// with no reach, any move keeps a sign beside its town.
    /// </summary>
    public readonly ref struct Neighbourhood(Vector2 town, ReadOnlySpan<Vector2> others, float reach)
    {
        private readonly ReadOnlySpan<Vector2> others = others;

        /// <summary>Whether a rectangle moved so still stands beside its own town.</summary>
        public bool Keeps(Rect rect, Vector2 move)
        {
            if (reach <= 0f)
            {
                return true;
            }

            var moved = Moved(rect, move);
            var own = DistanceTo(moved, town);
            if (own > MathF.Max(reach, DistanceTo(rect, town)))
            {
                return false;
            }

            foreach (var other in others)
            {
                var near = DistanceTo(moved, other);
                if (near < own && near < DistanceTo(rect, other))
                {
                    return false;
                }
            }

            return true;
        }

        private static float DistanceTo(Rect rect, Vector2 point) =>
            Vector2.Distance(point, Vector2.Clamp(point, rect.Min, rect.Max));
    }

    protected override void OnCreated() =>
        (cities, rig, city) = (RegionObjects.Cities, RegionObjects.Camera, SceneObject.GetInParents<City>());

    protected override void OnDisabled()
    {
        chrome?.Remove(this);
        Footprint = default;
    }

    protected override void OnLateFrame()
    {
        chrome ??= RegionObjects.Hud.Chrome;
        chrome.Add(this);
        var (home, shown) = Measure();
        var townPoint = TownPoint(home);
        var isSliding = IsSliding(home);
        var place = lastPlace = isSliding ? Place(home, townPoint) : Vector2.Zero;
        var obstacles = isSliding ? CollectionsMarshal.AsSpan(kept) : default;
        var eased = Vector2.Lerp(slide, place, 1f - MathF.Exp(-Time.Delta / EaseSeconds));

        // While the view zooms or pans, the place moves on each frame: a sign that eased after it would lag onto the
        // chrome it keeps clear of, so it goes straight there instead; and one whose city leaves the view goes with it,
        // rather than ease home across the chrome at the window's edge.
        slide = Vector2.Distance(slide, place) < 0.5f || (isSliding && !IsFree(Moved(home, eased), obstacles, Within(), 0f))
            || (home.Width > 0f && !Window().Overlaps(home))
            ? place
            : eased;
        foreach (var label in labels)
        {
            label.SlideTo(slide);
        }

        Footprint = shown ? Moved(home, slide) : default;
    }

    // Where the sign would stand unslid, from where it stands now; and whether it shows.
    private (Rect Home, bool Shown) Measure()
    {
        var (min, max, shown) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), false);
        foreach (var label in labels)
        {
            if (label.SceneObject.ActiveInHierarchy && label.Footprint() is { Width: > 0f } rect)
            {
                (min, max) = (Vector2.Min(min, rect.Min - label.ShownSlide), Vector2.Max(max, rect.Max - label.ShownSlide));
                shown |= label.group.Alpha > 0f;
            }
        }

        if (min.X > max.X)
        {
            return (default, false);
        }

        // A marker at a berth comes along, with the room that it stands in above its point: the sign makes room for it
        // too, or the marker would turn into an arrow over the sign.
        RegionObjects.FloatingIcons.GetAllInChildren(markers);
        foreach (var marker in markers)
        {
            if (marker.target?.Get<LabelBerth>() is { } berth && Array.IndexOf(berths, marker.target) >= 0
                && berth.place.SceneObject.GetInParents<MapLabel>() is { } label)
            {
                var point = berth.Below(Ui.ScreenPointOf(berth.place.SceneObject)) - label.ShownSlide;
                var room = marker.headroom * Ui.Scale;
                (min, max) = (Vector2.Min(min, point - new Vector2(room / 2, 0f)), Vector2.Max(max, point + new Vector2(room / 2, room)));
            }
        }

        markers.Clear();
        return (Rect.Between(min, max), shown);
    }

    // Beside its town and no nearer another, clear of everything drawn over the map if it can be, else of the chrome and
    // the other signs, stacked beside them rather than on them, nearer the next town or a little farther from its own if
    // it must; failing that, within reach of its town on another sign or pin. Only where no place near its town is clear of
    // the chrome does it go farther.
    private Vector2 Place(Rect home, Vector2 townPoint)
    {
        var (within, gap) = (Within(), Gap * Ui.Scale);
        var isCrowded = Obstacles(home, townPoint);
        otherTowns.Clear();
        foreach (var sign in chrome!.Signs)
        {
            if (sign != this && sign.town is { } other)
            {
                otherTowns.Add(ScreenPointOf(other));
            }
        }

        var beside = new Neighbourhood(townPoint, CollectionsMarshal.AsSpan(otherTowns), Reach * Ui.Scale);
        var near = new Neighbourhood(townPoint, [], Reach * Ui.Scale);
        var stacked = new Neighbourhood(townPoint, [], 2 * Reach * Ui.Scale);
        for (var tier = 0; tier < (isCrowded ? 6 : 1); tier++)
        {
            var list = tier switch { 0 => obstacles, 1 or 2 or 3 => signsAndChrome, _ => chromeOnly };
            var towns = tier switch { 0 or 1 => beside, 2 or 4 => near, 3 => stacked, _ => default };
            var (move, found) = Room(home, CollectionsMarshal.AsSpan(list), within, gap, towns);
            if (found)
            {
                kept = list;

                // A small shift of the view leaves the sign where it stands beside its town, rather than flip it across;
                // but one that may stand at home goes back there.
                var held = lastPlace;
                return held != Vector2.Zero && move != Vector2.Zero && held.Length() <= move.Length() + Hold * Ui.Scale
                    && IsFree(Moved(home, held), CollectionsMarshal.AsSpan(list), within, gap) && towns.Keeps(home, held)
                    ? held
                    : move;
            }
        }

        kept = chromeOnly;
        return Vector2.Zero;
    }

    // Only the chrome, the guide and a sign slid onto this one move it; but once it must move, it moves where no other
    // sign, marker, plot's pin, button or bar stands either. A ring on what the sign carries along would only come after
    // it, and the two would chase each other across the screen, out from under the player's finger.
    // Whether the sign must keep clear of more than the chrome: then the chrome alone, and with the other signs, are kept
    // apart too, each nearest first.
    private bool Obstacles(Rect home, Vector2 townPoint)
    {
        obstacles.Clear();
        obstacles.AddRange(chrome!.SignObstacles);

        // A sign whose town is out of sight behind a panel, or beyond the window, stays behind the panel with the map,
        // wholly, rather than stand at its far edge, where it would no longer say which town it names. One whose town is
        // in sight keeps clear of what the panel draws, beside its town.
        foreach (var panel in chrome.Panels)
        {
            if (!panel.Place.Contains(townPoint) && Window().Contains(townPoint))
            {
                obstacles.Add(panel.Back);
            }

            obstacles.AddRange(chrome.EdgesOf(panel));
        }

        foreach (var (rim, target) in chrome.GuideMarks)
        {
            if (!Carries(target))
            {
                obstacles.Add(rim);
            }
        }

        if (IsFree(home, CollectionsMarshal.AsSpan(obstacles), Within(), Gap * Ui.Scale) && !MeetsASlidSignBefore(home))
        {
            return false;
        }

        chromeOnly.Clear();
        chromeOnly.AddRange(obstacles);
        AddOtherSigns();

        // The plots' pins take taps and stand over the signs, so a sign stacked beside its neighbours keeps off them too.
        foreach (var city in cities.cities)
        {
            foreach (var plot in city.plots)
            {
                AddShown(plot.harvestIcon.frame);
                AddShown(plot.purchaseButton.SceneObject);
            }
        }

        signsAndChrome.Clear();
        signsAndChrome.AddRange(obstacles);
        AddLaterSlidSigns();
        foreach (var city in cities.cities)
        {
            foreach (var plot in city.plots)
            {
                AddBar(plot.progressBar.SceneObject);
                foreach (var bar in plot.inputBars)
                {
                    AddBar(bar.SceneObject);
                }
            }
        }

        RegionObjects.FloatingIcons.GetAllInChildren(markers);
        foreach (var marker in markers)
        {
            if (marker is { isOnScreen: true, target: { } target } && Array.IndexOf(berths, target) < 0
                && chrome.DrawnBounds(marker.onScreenIcon) is { } bounds)
            {
                obstacles.Add(bounds);
            }
        }

        markers.Clear();

        // Room finds its stops beside the first obstacles only, so the nearest come first.
        foreach (var list in new[] { obstacles, signsAndChrome, chromeOnly })
        {
            CollectionsMarshal.AsSpan(list).Sort((a, b) => Distance(a, home).CompareTo(Distance(b, home)));
        }

        return true;
    }

    // The signs are placed one after another in a fixed order, each this frame before the next. A sign keeps clear of
    // those placed before it, and of those after it that stand at home: one that slid would come back onto it otherwise,
    // and one that has yet to slide makes room for it in its own turn.
    private void AddOtherSigns()
    {
        var isBefore = true;
        foreach (var sign in chrome!.Signs)
        {
            if (sign == this)
            {
                isBefore = false;
            }
            else if (isBefore && sign.Footprint is { Width: > 0f } footprint)
            {
                obstacles.Add(footprint);
            }
            else if (!isBefore && sign.slide == Vector2.Zero && sign.Footprint.Width > 0f && sign.Measure() is { Home.Width: > 0f } later)
            {
                // Where it stands this frame: last frame's footprint lags behind a view on the move.
                obstacles.Add(later.Home);
            }
        }
    }

    // Where the signs after this one that slid stood last frame: this one keeps off it if it can, so that a later sign is
    // not left without room beside its town. They would stay where they are, and nothing comes after it to chase.
    private void AddLaterSlidSigns()
    {
        var isAfter = false;
        foreach (var sign in chrome!.Signs)
        {
            if (isAfter && sign.slide != Vector2.Zero && sign.Footprint is { Width: > 0f } footprint)
            {
                obstacles.Add(footprint);
            }

            isAfter |= sign == this;
        }
    }

    private bool MeetsASlidSignBefore(Rect home)
    {
        foreach (var sign in chrome!.Signs)
        {
            if (sign == this)
            {
                return false;
            }

            if (sign.slide != Vector2.Zero && sign.Footprint is { Width: > 0f } footprint
                && footprint.Grown(Gap * Ui.Scale / 2).Overlaps(home))
            {
                return true;
            }
        }

        return false;
    }

    // A plot's bars take no taps, but are drawn over the signs all the same; an empty plot keeps its bar switched off.
    private void AddBar(SceneObject bar)
    {
        if (bar is { ActiveInHierarchy: true } && bar.Get<Image>() is { Enabled: true }
            && bar.GetInParents<MapLabel>() is { group.Alpha: > 0f } && Ui.ScreenRectOf(bar) is { Width: > 0f, Height: > 0f } rect)
        {
            obstacles.Add(rect);
        }
    }

    // Whether a thing is part of the sign, or stands on a marker at one of its berths.
    private bool Carries(SceneObject? thing) =>
        thing is not null
        && ((thing.GetInParents<FloatingIcon>() is { target: { } berth } && Array.IndexOf(berths, berth) >= 0)
            || (thing.GetInParents<MapLabel>() is { } label && Array.IndexOf(labels, label) >= 0));

    // A pin that pulses is kept clear of at its fullest, about the point that it grows from.
    private void AddShown(SceneObject? pin)
    {
        if (pin is not { ActiveInHierarchy: true } || pin.GetInParents<MapLabel>() is not { group.Alpha: > 0f }
            || chrome!.DrawnBounds(pin) is not { } bounds)
        {
            return;
        }

        if (pin.Get<Pulsate>() is { } pulse && pin.Transform.LocalScale.X > 0f)
        {
            var (from, grown) = (Ui.ScreenPointOf(pin), MathF.Max(1f, pulse.scale / pin.Transform.LocalScale.X));
            bounds = Rect.Between(from + (bounds.Min - from) * grown, from + (bounds.Max - from) * grown);
        }

        obstacles.Add(bounds);
    }

    // For a sign that reaches into the view, or whose town or plots show while it is beyond the window's edge, by day
    // and while a buyer is chosen: the night leaves the map to the routes as it is.
    private bool IsSliding(Rect home) =>
        home.Width > 0f && !cities.isInBanditMode && (Window().Overlaps(home) || TownShows());

    private bool TownShows()
    {
        if (town is not null && Window().Contains(ScreenPointOf(town)))
        {
            return true;
        }

        foreach (var plot in city?.plots ?? [])
        {
            if (plot.SceneObject.ActiveInHierarchy && Window().Contains(ScreenPointOf(plot.SceneObject)))
            {
                return true;
            }
        }

        return false;
    }

    private Vector2 TownPoint(Rect home) => town is null ? home.Center : ScreenPointOf(town);

    private Vector2 ScreenPointOf(SceneObject thing) => rig.ScreenPointOf(thing.Transform.Position).AsVector2();

    private static Rect Window() => new(0f, 0f, Screen.Width, Screen.Height);

    // A sign that reaches into the view comes wholly onto it, rather than be cut by the window's edge.
    private static Rect Within() => Window().Grown(-Gap * Ui.Scale);

    private static float Distance(Rect a, Rect b) =>
        MathF.Max(0f, MathF.Max(a.X - b.Max.X, b.X - a.Max.X)) + MathF.Max(0f, MathF.Max(a.Y - b.Max.Y, b.Y - a.Max.Y));

    private static Rect Moved(Rect rect, Vector2 move) => rect with { X = rect.X + move.X, Y = rect.Y + move.Y };

    private static bool IsFree(Rect rect, ReadOnlySpan<Rect> obstacles, Rect bounds, float gap)
    {
        if (rect.X < bounds.X - 0.5f || rect.Y < bounds.Y - 0.5f || rect.Max.X > bounds.Max.X + 0.5f
            || rect.Max.Y > bounds.Max.Y + 0.5f)
        {
            return false;
        }

        foreach (var obstacle in obstacles)
        {
            if (obstacle.Grown(gap / 2).Overlaps(rect))
            {
                return false;
            }
        }

        return true;
    }
}
