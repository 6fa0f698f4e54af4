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

    /// <summary>
    /// How many of the nearest obstacles give a sign its places to stop, beside those of the chrome: the candidates are
    /// their pairings, so this keeps the search small however crowded the map is.
    /// </summary>
    private const int MostStops = 12;

    /// <summary>How many of the chrome's nearest parts give a sign its places to stop as well.</summary>
    private const int MostChromeStops = 6;

    /// <summary>
    /// The most obstacles within a moved sign's reach that it keeps clear of, nearest first; a fully built region seen
    /// from afar has fewer about each town.
    /// </summary>
    private const int MostNear = 64;

    /// <summary>
    /// How far from its town a sign moved aside may stand, in canvas units, unless it stood farther at home: farther off,
    /// it no longer says which town it names.
    /// </summary>
    private const float Reach = 120f;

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
    private List<Rect> lastKept = null!;
    private Inputs lastInputs;
    private Vector2 lastFound;
    private Rect[] lastObstacles = [], lastSignsAndChrome = [], lastChromeOnly = [];
    private Vector2[] lastOtherTowns = [];
    private readonly List<FloatingIcon> markers = [];
    private static PlotMarks? plotMarks;
    private (Rect Home, bool Shown) measured;
    private int measuredAt = -1;
    private Vector2 slide;
    private Vector2 lastPlace;

    /// <summary>What the sign's shown parts cover on the screen, where they stand now; empty while it is hidden.</summary>
    public Rect Footprint { get; private set; }

    /// <summary>
    /// How many places the sign weighed for itself this frame: a bounded few where what it keeps clear of has moved, and
    /// none while the view and all about it stand still.
    /// </summary>
    public int Tries { get; private set; }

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
        Tries = 0;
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

    // Where a later sign stands this frame, measured once for all the signs before it.
    private (Rect Home, bool Shown) MeasuredThisFrame()
    {
        if (measuredAt != Time.FrameCount)
        {
            (measured, measuredAt) = (Measure(), Time.FrameCount);
        }

        return measured;
    }

    // Beside its town and no nearer another, clear of everything drawn over the map if it can be, else of the chrome and
    // the other signs, stacked beside them rather than on them, nearer the next town or a little farther from its own if
    // it must; failing that, within reach of its town on another sign or pin. Only where no place near its town is clear of
    // the chrome does it go farther.
    private Vector2 Place(Rect home, Vector2 townPoint)
    {
        if (!Obstacles(home, townPoint))
        {
            kept = obstacles;
            return Vector2.Zero;
        }

        otherTowns.Clear();
        foreach (var sign in chrome!.Signs)
        {
            if (sign != this && sign.town is { } other)
            {
                otherTowns.Add(ScreenPointOf(other));
            }
        }

        // Only what stands within the farthest reach of its town can come onto the sign once it has moved.
        var (within, gap, reach) = (Within(), Gap * Ui.Scale, Reach * Ui.Scale);
        var farthest = MathF.Max(2 * reach, DistanceTo(home, townPoint)) + MathF.Max(home.Width, home.Height) + gap;
        var around = Rect.Between(townPoint - new Vector2(farthest), townPoint + new Vector2(farthest));
        Nearest(obstacles, home, around);
        Nearest(signsAndChrome, home, around);
        Nearest(chromeOnly, home, Window());

        // Where nothing that it keeps clear of has moved by more than a pixel since it last looked, nor the view, the sign
        // keeps its place: it settles, and a still view costs no search, though a pin pulses or a marker bobs.
        var inputs = new Inputs(home, townPoint, lastPlace, Screen.Size);
        if (inputs.IsNear(lastInputs) && IsNear(obstacles, lastObstacles, IsNear) && IsNear(signsAndChrome, lastSignsAndChrome, IsNear)
            && IsNear(chromeOnly, lastChromeOnly, IsNear) && IsNear(otherTowns, lastOtherTowns, IsNear))
        {
            kept = lastKept;
            return lastFound;
        }

        var beside = new Neighbourhood(townPoint, CollectionsMarshal.AsSpan(otherTowns), reach);
        var near = new Neighbourhood(townPoint, [], reach);
        var stacked = new Neighbourhood(townPoint, [], 2 * reach);
        var (move, tier) = Search(home, within, gap, beside, near, stacked, Shows(townPoint));
        var list = kept = lastKept = tier switch { 0 => obstacles, 1 or 2 or 3 => signsAndChrome, _ => chromeOnly };
        var towns = tier switch { 0 or 1 => beside, 2 or 4 or 5 => near, 3 => stacked, _ => default };

        // A sign moved aside keeps its place for as long as it stays as good as the best: a shift of the view, or a pin
        // that comes and goes beside it, leaves it on its side of its town rather than flip it across and back. One that
        // may stand at home goes back there.
        var held = lastPlace;
        lastFound = tier > 5 ? Vector2.Zero
            : held != Vector2.Zero && move != Vector2.Zero
                && IsFree(Moved(home, held), CollectionsMarshal.AsSpan(list), within, gap) && towns.Keeps(home, held)
            ? held
            : move;
        (lastInputs, lastObstacles, lastSignsAndChrome, lastChromeOnly, lastOtherTowns) =
            (inputs, [.. obstacles], [.. signsAndChrome], [.. chromeOnly], [.. otherTowns]);
        return lastFound;
    }

    /// <summary>What a sign's place follows from, beside what it keeps clear of.</summary>
    private readonly record struct Inputs(Rect Home, Vector2 Town, Vector2 Held, Vector2 Window)
    {
        public bool IsNear(Inputs other) =>
            SignGroup.IsNear(Home, other.Home) && SignGroup.IsNear(Town, other.Town) && SignGroup.IsNear(Held, other.Held)
            && Window == other.Window;
    }

    // The shortest move for the best tier that has one: clear of all the obstacles beside its town (0); of the chrome, the
    // signs and the pins beside it (1), near it (2) or a little farther (3); of the chrome alone near it (4), or anywhere
    // (5). None at all is tier 6. The candidates are the pairings of the sides of the window, of the nearest obstacles and
    // of the chrome's nearest parts, tried shortest first, so that the first that a tier takes is its best.
    private (Vector2 Move, int Tier) Search(
        Rect home, Rect within, float gap, in Neighbourhood beside, in Neighbourhood near, in Neighbourhood stacked,
        bool townShows)
    {
        var all = CollectionsMarshal.AsSpan(obstacles);
        var signs = CollectionsMarshal.AsSpan(signsAndChrome);
        var chromeParts = CollectionsMarshal.AsSpan(chromeOnly);
        var stops = Math.Min(all.Length, MostStops);
        var chromeStops = Math.Min(chromeParts.Length, MostChromeStops);
        var count = 3 + 2 * (stops + chromeStops);
        Span<float> across = stackalloc float[count];
        Span<float> up = stackalloc float[count];
        (across[0], up[0]) = (0f, 0f);
        (across[1], across[2]) = (within.X - home.X, within.Max.X - home.Max.X);
        (up[1], up[2]) = (within.Y - home.Y, within.Max.Y - home.Max.Y);
        for (var i = 0; i < stops + chromeStops; i++)
        {
            var obstacle = i < stops ? all[i] : chromeParts[i - stops];
            (across[3 + 2 * i], across[4 + 2 * i]) = (obstacle.X - gap - home.Max.X, obstacle.Max.X + gap - home.X);
            (up[3 + 2 * i], up[4 + 2 * i]) = (obstacle.Y - gap - home.Max.Y, obstacle.Max.Y + gap - home.Y);
        }

        Span<float> lengths = stackalloc float[count * count];
        Span<Vector2> moves = stackalloc Vector2[count * count];
        for (var i = 0; i < count * count; i++)
        {
            moves[i] = new Vector2(across[i / count], up[i % count]);
            lengths[i] = moves[i].LengthSquared();
        }

        lengths.Sort(moves);
        var best = (Move: Vector2.Zero, Tier: 6);
        var leastCovered = (Apart: true, Cover: default(Cover));
        foreach (var move in moves)
        {
            Tries++;
            var rect = Moved(home, move);
            if (!IsFree(rect, chromeParts, within, gap))
            {
                // Until a place near its town is clear of the chrome, the sign keeps the least covered place within reach
                // of its town, on the screen, rather than go farther for a clear one.
                if (townShows && best.Tier >= 5 && IsFree(rect, [], within, gap) && near.Keeps(home, move)
                    && (!beside.Keeps(home, move), CoverOf(rect, gap)) is var covered
                    && (best.Tier == 6 || IsLessCovered(covered, leastCovered)))
                {
                    (best, leastCovered) = ((move, 5), covered);
                }

                continue;
            }

            // Each neighbourhood holds within the next: beside its town is near it, and near it is within the stack's reach.
            var tier = beside.Keeps(home, move) ? 1 : near.Keeps(home, move) ? 2 : stacked.Keeps(home, move) ? 3 : 6;
            if (tier == 1 && IsFree(rect, all, within, gap))
            {
                return (move, 0);
            }

            if (tier < best.Tier && IsFree(rect, signs, within, gap))
            {
                best = (move, tier);
            }
            else if (tier <= 2 && best.Tier > 4)
            {
                best = (move, 4);
            }
            else if (!townShows && tier > 2 && best.Tier > 5)
            {
                // A sign whose town is beyond the window or under the HUD has no town to stay by.
                best = (move, 5);
            }
            else if (townShows && tier > 2 && best.Tier >= 5 && near.Keeps(home, move)
                && (!beside.Keeps(home, move), CoverOf(rect, gap)) is var covered
                && (best.Tier == 6 || IsLessCovered(covered, leastCovered)))
            {
                (best, leastCovered) = ((move, 5), covered);
            }
        }

        return best;
    }

    /// <summary>
    /// How much of a place the chrome covers, the other signs, and the plots' pins and bars or the markers: a sign that
    /// must stand on something stands on a pin, a bar or a neighbour's stock before a neighbour's sign, and on any of
    /// those before the HUD or a panel.
    /// </summary>
    private readonly record struct Cover(float Chrome, float Signs, float Marks);

    // Beside its town before nearer another; then the less of the chrome, then of the signs, then of the marks.
    private static bool IsLessCovered((bool Apart, Cover Cover) a, (bool Apart, Cover Cover) b) =>
        a.Apart != b.Apart ? !a.Apart
        : a.Cover.Chrome != b.Cover.Chrome ? a.Cover.Chrome < b.Cover.Chrome
        : a.Cover.Signs != b.Cover.Signs ? a.Cover.Signs < b.Cover.Signs
        : a.Cover.Marks < b.Cover.Marks;

    private Cover CoverOf(Rect rect, float gap)
    {
        var chromeArea = Covered(rect, CollectionsMarshal.AsSpan(chromeOnly), gap);
        var marks = PlotsThisFrame(cities, chrome!);
        var pinsAndBars = Covered(rect, CollectionsMarshal.AsSpan(marks.Pins), gap)
            + Covered(rect, CollectionsMarshal.AsSpan(marks.Bars), gap);
        var signsArea = MathF.Max(0f, Covered(rect, CollectionsMarshal.AsSpan(signsAndChrome), gap) - chromeArea - pinsAndBars);
        var all = Covered(rect, CollectionsMarshal.AsSpan(obstacles), gap);
        return new Cover(Round(chromeArea), Round(signsArea), Round(MathF.Max(0f, all - chromeArea - signsArea)));
    }

    // Areas a pixel apart count the same, so that the nearer of two all but equal places is kept.
    private static float Round(float area) => MathF.Round(area / 64f);

    private static float Covered(Rect rect, ReadOnlySpan<Rect> obstacles, float gap)
    {
        var area = 0f;
        foreach (var obstacle in obstacles)
        {
            var grown = obstacle.Grown(gap / 2);
            var (min, max) = (Vector2.Max(rect.Min, grown.Min), Vector2.Min(rect.Max, grown.Max));
            if (max.X > min.X && max.Y > min.Y)
            {
                area += (max.X - min.X) * (max.Y - min.Y);
            }
        }

        return area;
    }

    // Whether the town is in sight, on the screen and clear of the chrome.
    private bool Shows(Vector2 townPoint)
    {
        if (!Window().Contains(townPoint))
        {
            return false;
        }

        foreach (var part in chromeOnly)
        {
            if (part.Contains(townPoint))
            {
                return false;
            }
        }

        return true;
    }

    // Keeps what stands about the sign, nearest first and no more than a crowded map puts near it.
    private static void Nearest(List<Rect> list, Rect home, Rect around)
    {
        list.RemoveAll(rect => !rect.Overlaps(around));
        CollectionsMarshal.AsSpan(list).Sort((a, b) => Distance(a, home).CompareTo(Distance(b, home)));
        if (list.Count > MostNear)
        {
            list.RemoveRange(MostNear, list.Count - MostNear);
        }
    }

    private static bool IsNear<T>(List<T> list, T[] last, Func<T, T, bool> isNear)
    {
        var now = CollectionsMarshal.AsSpan(list);
        if (now.Length != last.Length)
        {
            return false;
        }

        for (var i = 0; i < now.Length; i++)
        {
            if (!isNear(now[i], last[i]))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsNear(Rect a, Rect b) => IsNear(a.Min, b.Min) && IsNear(a.Max, b.Max);

    private static bool IsNear(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) <= 1f && MathF.Abs(a.Y - b.Y) <= 1f;

    private static float DistanceTo(Rect rect, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, rect.Min, rect.Max));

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

        // The plots' pins and bars stand over the signs, so a sign stacked beside its neighbours keeps off them too.
        var plots = PlotsThisFrame(cities, chrome);
        obstacles.AddRange(plots.Pins);
        obstacles.AddRange(plots.Bars);
        signsAndChrome.Clear();
        signsAndChrome.AddRange(obstacles);
        AddLaterSlidSigns();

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
            else if (!isBefore && sign.slide == Vector2.Zero && sign.Footprint.Width > 0f && sign.MeasuredThisFrame() is { Home.Width: > 0f } later)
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

    // What the plots show over the signs, gathered once a frame for all of them: no sign moves a plot's label.
    private static PlotMarks PlotsThisFrame(CityManager cities, HudChrome chrome)
    {
        var marks = plotMarks ??= new PlotMarks();
        if (marks.Cities == cities && marks.Frame == Time.FrameCount)
        {
            return marks;
        }

        (marks.Cities, marks.Frame) = (cities, Time.FrameCount);
        marks.Pins.Clear();
        marks.Bars.Clear();
        foreach (var city in cities.cities)
        {
            foreach (var plot in city.plots)
            {
                AddShown(marks.Pins, chrome, plot.harvestIcon.frame);
                AddShown(marks.Pins, chrome, plot.purchaseButton.SceneObject);
                AddBar(marks.Bars, plot.progressBar.SceneObject);
                foreach (var bar in plot.inputBars)
                {
                    AddBar(marks.Bars, bar.SceneObject);
                }
            }
        }

        return marks;
    }

    /// <summary>The plots' pins and bars on the screen this frame.</summary>
    private sealed class PlotMarks
    {
        public CityManager? Cities;
        public int Frame;
        public readonly List<Rect> Pins = [];
        public readonly List<Rect> Bars = [];
    }

    // A plot's bars take no taps, but are drawn over the signs all the same; an empty plot keeps its bar switched off.
    private static void AddBar(List<Rect> bars, SceneObject bar)
    {
        if (bar is { ActiveInHierarchy: true } && bar.Get<Image>() is { Enabled: true }
            && bar.GetInParents<MapLabel>() is { group.Alpha: > 0f } && Ui.ScreenRectOf(bar) is { Width: > 0f, Height: > 0f } rect)
        {
            bars.Add(rect);
        }
    }

    // Whether a thing is part of the sign, or stands on a marker at one of its berths.
    private bool Carries(SceneObject? thing) =>
        thing is not null
        && ((thing.GetInParents<FloatingIcon>() is { target: { } berth } && Array.IndexOf(berths, berth) >= 0)
            || (thing.GetInParents<MapLabel>() is { } label && Array.IndexOf(labels, label) >= 0));

    // A pin that pulses is kept clear of at its fullest, about the point that it grows from.
    private static void AddShown(List<Rect> pins, HudChrome chrome, SceneObject? pin)
    {
        if (pin is not { ActiveInHierarchy: true } || pin.GetInParents<MapLabel>() is not { group.Alpha: > 0f }
            || chrome.DrawnBounds(pin) is not { } bounds)
        {
            return;
        }

        if (pin.Get<Pulsate>() is { } pulse && pin.Transform.LocalScale.X > 0f)
        {
            var (from, grown) = (Ui.ScreenPointOf(pin), MathF.Max(1f, pulse.scale / pin.Transform.LocalScale.X));
            bounds = Rect.Between(from + (bounds.Min - from) * grown, from + (bounds.Max - from) * grown);
        }

        pins.Add(bounds);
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
