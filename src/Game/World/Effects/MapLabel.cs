namespace Orvel.Game;

/// <summary>
/// Keeps a world canvas at nearly one size on the screen, so that it stays readable at every zoom, and fades it out where
/// it would run under the HUD's counters, buttons, markers and panels, unless it is one that must stay readable.
/// </summary>
public sealed class MapLabel : Component
{
    /// <summary>The share of its size that a label keeps at the farthest zoom; 18-unit text is then still 14.</summary>
    private const float SmallestShare = 0.8f;
    private const float LargestShare = 1.2f;
    private const float UnitsPerViewHeight = 720f;
    private const float FadeSeconds = 0.3f;

    public required CanvasGroup group;

    /// <summary>Set for what cannot be used in bid mode or at night, which leave the map to the bids or the routes.</summary>
    public bool hidesInBid;

    /// <summary>
    /// Set for a city's name and stock, which the HUD never fades: the markers that come to a city stand beside them, and
    /// whatever else passes over them is drawn over them for a while, as over the land.
    /// </summary>
    public bool staysReadable;

    /// <summary>
    /// Labels that go before this one where the two would meet on the screen: zoomed out, a factory plot's counters give
    /// way to those of the plots before it, rather than run into them, until the view comes closer again.
    /// </summary>
    public MapLabel[] givesWayTo = [];

    /// <summary>How far the label stands from its place in the world, in screen pixels; a sign group sets it.</summary>
    public Vector2 slide;

    private CameraController rig = null!;
    private CityManager cities = null!;
    private HudFootprint? hud;
    private List<Drawable> parts = [];
    private (int Frame, bool IsCovered) lastLook = (-1, false);
    private bool isGivingWay;
    private Vector3 place;
    private Vector2 shownSlide;

    /// <summary>The slide that the label's transform shows now, which its screen rectangles include.</summary>
    public Vector2 ShownSlide => shownSlide;

    /// <summary>Whether the HUD would hide part of the label this frame.</summary>
    public bool IsUnderHud
    {
        get
        {
            if (lastLook.Frame != Time.FrameCount)
            {
                lastLook = (Time.FrameCount, LooksUnderHud());
            }

            return lastLook.IsCovered;
        }
    }

    protected override void OnCreated()
    {
        (rig, cities) = (RegionObjects.Camera, RegionObjects.Cities);
        place = Transform.LocalPosition;
    }

    protected override void OnStarted() => TakeInParts();

    /// <summary>Counts what has been put on the label since among its parts, which its footprint covers.</summary>
    public void TakeInParts() => parts = SceneObject.GetAllInChildren<Drawable>(includeInactive: true);

    protected override void OnEnabled() => Fit();

    /// <summary>Moves the label by a slide at once, so that this frame shows it where its sign group puts it.</summary>
    public void SlideTo(Vector2 by)
    {
        slide = by;
        Fit();
    }

    protected override void OnLateFrame()
    {
        Fit();
        isGivingWay = MeetsAnotherOnScreen();
        var isHidden = (hidesInBid && (cities.isInBid || cities.isInBanditMode)) || (!staysReadable && IsUnderHud)
            || isGivingWay;
        group.Alpha += (isHidden ? -Time.Delta : Time.Delta) / FadeSeconds;
    }

    private bool LooksUnderHud()
    {
        hud ??= RegionObjects.Hud.Footprint;
        foreach (var part in parts)
        {
            if (part is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true }
                && hud.Covers(Ui.ScreenRectOf(part.SceneObject)))
            {
                return true;
            }
        }

        return false;
    }

    private bool MeetsAnotherOnScreen()
    {
        if (givesWayTo.Length == 0 || Footprint() is not { Width: > 0f } mine)
        {
            return false;
        }

        foreach (var other in givesWayTo)
        {
            if (other is { SceneObject.ActiveInHierarchy: true, isGivingWay: false } && other.Footprint().Overlaps(mine))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What the label's shown parts cover on the screen; empty while none is shown.</summary>
    public Rect Footprint()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in parts)
        {
            if (part is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true }
                && Ui.ScreenRectOf(part.SceneObject) is { Width: > 0f, Height: > 0f } rect)
            {
                (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
            }
        }

        return min.X <= max.X ? Rect.Between(min, max) : default;
    }

    private void Fit()
    {
        // Only a slid label is moved: others may be carried along by their own animations. It is moved in one step, as
        // a label that went back to its place and out again every frame would change the picture every frame.
        var slid = slide != Vector2.Zero || shownSlide != Vector2.Zero;
        var home = slid ? Transform.Parent?.ToWorld(place) ?? place : Transform.Position;
        var lens = rig.mainCamera.Transform;
        var distance = Vector3.Dot(home - lens.Position, lens.Forward);
        var viewHeight = 2 * distance * MathF.Tan(rig.mainCamera.FieldOfView / 2 / MathX.RadToDeg);
        var share = MathX.Lerp(LargestShare, SmallestShare, rig.zoomLevel);
        Transform.LocalScale = new Vector3(Math.Max(0.01f, share * viewHeight / UnitsPerViewHeight));
        if (slide != Vector2.Zero)
        {
            // Across the view at the label's own depth, where a world unit is the same share of the screen everywhere.
            var perPixel = viewHeight / rig.mainCamera.PixelRect.Height;
            Transform.Position = home + (lens.Right * slide.X + lens.Up * slide.Y) * perPixel;
        }
        else if (slid)
        {
            Transform.LocalPosition = place;
        }

        shownSlide = slide;
    }
}
