using System.Runtime.InteropServices;

namespace Orvel.Game;

/// <summary>
/// The HUD's lasting chrome over the map this frame: its buttons, counters and bars, the bid bar and the hint banner,
/// with the city signs that keep clear of them. Markers' arrows and the signs find their places around it.
/// </summary>
public sealed class HudChrome(Hud hud)
{
    /// <summary>How far the rim of the guide's ring stands outside its hole, in the hole's own units.</summary>
    private const float RimWidth = 6f;

    private readonly List<Rect> rects = [];
    private readonly List<Rect> signRoom = [];
    private readonly List<PanelRoom> panelRooms = [];
    private readonly List<Rect> panelEdges = [];
    private readonly List<Drawable> drawables = [];
    private readonly List<Touchable> touchables = [];
    private readonly List<SignGroup> signs = [];
    private readonly List<TutorialPanel> guidePanels = [];
    private readonly List<TutorialMask> rings = [];
    private readonly List<TutorialArrow> arrows = [];
    private readonly List<(Rect Rim, SceneObject? Target)> marks = [];
    private List<HudWidget>? widgets;
    private List<Panel>? panels;
    private SceneObject? guides;
    private int frame = -1;

    /// <summary>What the chrome covers on the screen, one rectangle to each part.</summary>
    public ReadOnlySpan<Rect> Rects
    {
        get
        {
            Refresh();
            return CollectionsMarshal.AsSpan(rects);
        }
    }

    /// <summary>
    /// What a city's sign keeps clear of: the chrome and the guide's panel. Markers do not give way to the guide, as his
    /// ring stands on the very thing that they may mark.
    /// </summary>
    public ReadOnlySpan<Rect> SignObstacles
    {
        get
        {
            Refresh();
            return CollectionsMarshal.AsSpan(signRoom);
        }
    }

    /// <summary>The open panels over the map, which a sign keeps clear of or stays wholly behind.</summary>
    public ReadOnlySpan<PanelRoom> Panels
    {
        get
        {
            Refresh();
            return CollectionsMarshal.AsSpan(panelRooms);
        }
    }

    /// <summary>The edges of what an open panel draws, which a sign behind the panel keeps wholly to one side of.</summary>
    public ReadOnlySpan<Rect> EdgesOf(PanelRoom panel) =>
        CollectionsMarshal.AsSpan(panelEdges).Slice(panel.FirstEdge, panel.Edges);

    /// <summary>
    /// The rims of the guide's rings and the reach of his arrows, which signs keep clear of too, unless they carry
    /// what a ring or an arrow follows.
    /// </summary>
    public ReadOnlySpan<(Rect Rim, SceneObject? Target)> GuideMarks
    {
        get
        {
            Refresh();
            return CollectionsMarshal.AsSpan(marks);
        }
    }

    /// <summary>The city signs shown over the map, which markers and pointers keep off.</summary>
    public ReadOnlySpan<SignGroup> Signs => CollectionsMarshal.AsSpan(signs);

    public void Add(SignGroup sign)
    {
        if (!signs.Contains(sign))
        {
            signs.Add(sign);
        }
    }

    public void Remove(SignGroup sign) => signs.Remove(sign);

    /// <summary>Whether a screen rectangle runs into a sign shown over the map.</summary>
    public bool MeetsASign(Rect rect)
    {
        foreach (var sign in signs)
        {
            if (sign.Footprint is { Width: > 0f } footprint && footprint.Overlaps(rect))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The bounds of what is drawn of an element, not its frame, as the quest column stands empty at first; and of what
    /// takes taps there, drawn or not, or a finger on an arrow would open a quest instead.
    /// </summary>
    public Rect? DrawnBounds(SceneObject shown) => DrawnBounds(shown, withoutShade: false);

    /// <summary>Where an open panel stands, without any shade that dims the whole map behind it.</summary>
    public Rect? PlaceOf(Panel panel) => DrawnBounds(panel.SceneObject, withoutShade: true);

    // A shade that dims the whole map behind a panel is no part of the panel's place.
    private Rect? DrawnBounds(SceneObject shown, bool withoutShade)
    {
        Rect? bounds = null;
        shown.GetAllInChildren(drawables);
        foreach (var drawable in drawables)
        {
            if (HudFootprint.Shows(drawable) && !(withoutShade && IsShade(drawable.SceneObject)))
            {
                bounds = Include(bounds, drawable.SceneObject);
            }
        }

        shown.GetAllInChildren(touchables);
        foreach (var touchable in touchables)
        {
            if (touchable is { Enabled: true, SceneObject.ActiveInHierarchy: true } && !(withoutShade && IsShade(touchable.SceneObject)))
            {
                bounds = Include(bounds, touchable.SceneObject);
            }
        }

        drawables.Clear();
        touchables.Clear();
        return bounds;
    }

    // The edges of a panel's backing, and whatever of it stands out beyond, as its title's ribbon: a sign keeps wholly to
    // one side of each edge. A shade over the whole screen has its edges at the window's, which the signs keep inside.
    private void AddPanel(SceneObject panel, Rect place)
    {
        const float Line = 1f;
        var (screen, first) = (Screen.Width * Screen.Height, panelEdges.Count);
        var back = place;
        panel.GetAllInChildren(drawables);
        foreach (var drawable in drawables)
        {
            if (HudFootprint.Shows(drawable) && Ui.ScreenRectOf(drawable.SceneObject) is { } rect
                && rect.Width * rect.Height is > 0f and var area)
            {
                back = area < screen * 0.99f && (back == place || area > back.Width * back.Height) ? rect : back;
                if (area > screen / 4f)
                {
                    AddEdges(rect);
                }
            }
        }

        AddEdges(back);
        foreach (var drawable in drawables)
        {
            if (HudFootprint.Shows(drawable) && Ui.ScreenRectOf(drawable.SceneObject) is { Width: > 0f } rect
                && rect.Width * rect.Height <= screen / 4f && !back.Holds(rect))
            {
                panelEdges.Add(rect);
            }
        }

        drawables.Clear();
        panelRooms.Add(new PanelRoom(place, back, first, panelEdges.Count - first));

        void AddEdges(Rect rect)
        {
            panelEdges.Add(new Rect(rect.X, rect.Y, rect.Width, Line));
            panelEdges.Add(new Rect(rect.X, rect.Max.Y - Line, rect.Width, Line));
            panelEdges.Add(new Rect(rect.X, rect.Y, Line, rect.Height));
            panelEdges.Add(new Rect(rect.Max.X - Line, rect.Y, Line, rect.Height));
        }
    }

    private static bool IsShade(SceneObject part) =>
        Ui.ScreenRectOf(part) is { } rect && rect.Width * rect.Height > Screen.Width * Screen.Height / 2f;

    private static Rect? Include(Rect? bounds, SceneObject part) =>
        Ui.ScreenRectOf(part) is not { Width: > 0f, Height: > 0f } rect ? bounds
        : bounds is { } sum ? Rect.Between(Vector2.Min(sum.Min, rect.Min), Vector2.Max(sum.Max, rect.Max))
        : rect;

    // Once a frame: buttons come and go with panels and modes, and every marker and sign asks. Without garbage, as it
    // runs every frame.
    private void Refresh()
    {
        if (frame == Time.FrameCount)
        {
            return;
        }

        frame = Time.FrameCount;
        rects.Clear();
        widgets ??= hud.SceneObject.GetAllInChildren<HudWidget>(includeInactive: true);
        foreach (var widget in widgets)
        {
            Add(rects, widget.SceneObject);
        }

        Add(rects, hud.panels.bidView is { isOpen: true } bar ? bar.SceneObject : null);
        Add(rects, hud.panels.achievementNotification?.notificationPanel);
        signRoom.Clear();
        signRoom.AddRange(rects);

        // Whether a sign keeps clear of a panel or stays behind it depends on where its own town stands.
        panelRooms.Clear();
        panelEdges.Clear();
        panels ??= hud.SceneObject.FindChild("Panels")?.GetAllInChildren<Panel>(includeInactive: true) ?? [];
        foreach (var panel in panels)
        {
            if (panel is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true } && PlaceOf(panel) is { } place)
            {
                AddPanel(panel.SceneObject, place);
            }
        }

        guides ??= hud.SceneObject.FindChild("Guide");
        guides?.GetAllInChildren(guidePanels);
        foreach (var panel in guidePanels)
        {
            Add(signRoom, panel.backingImage.SceneObject);
        }

        marks.Clear();
        guides?.GetAllInChildren(rings);
        foreach (var ring in rings)
        {
            // The rim stands a little outside the hole.
            if (Ui.ScreenRectOf(ring.hole.SceneObject) is { Width: > 0f } hole)
            {
                marks.Add((hole.Grown(RimWidth * hole.Width / ring.hole.Width), ring.Target));
            }
        }

        guides?.GetAllInChildren(arrows);
        foreach (var arrow in arrows)
        {
            marks.Add((arrow.Footprint, arrow.TargetGO));
        }

        guidePanels.Clear();
        rings.Clear();
        arrows.Clear();
    }

    private void Add(List<Rect> into, SceneObject? shown, bool withoutShade = false)
    {
        if (shown is { ActiveInHierarchy: true } && DrawnBounds(shown, withoutShade) is { } bounds)
        {
            into.Add(bounds);
        }
    }
}
