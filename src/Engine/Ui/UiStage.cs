/*
 * Draws the canvases of a runtime and finds the elements under a point. Drawing and ray casting
 * both start from InDrawingOrder, which projects the canvases and sorts them back to front, and
 * then walk each canvas's tree parent first, so that hits agree with what is seen. BeginFrame
 * clears the last frame's debug lines and refits screen canvases when the window size has changed.
 * The painter is made at the first drawing and kept until Dispose.
 */
using SkiaSharp;

namespace Orvel.Engine;

/// <summary>The canvases of one runtime: keeps them in order, draws them and casts rays through them.</summary>
public sealed class UiStage : IDisposable
{
    /// <summary>
    /// Refilled and handed out by InDrawingOrder, so one walk over it must end before the next
    /// begins.
    /// </summary>
    private readonly List<UiCanvas> backToFront = [];
    private readonly SKPictureRecorder recorder = new();
    /// <summary>
    /// Kept so that recording does not allocate a new delegate each time.
    /// </summary>
    private Func<SKCanvas>? recordAfresh;
    private SKRect recorded;
    private UiPainter? painter;
    /// <summary>
    /// Starts at zero, so the first frame with a window of any other size counts as a resize.
    /// </summary>
    private Vector2 screenSize;
    /// <summary>
    /// Only ever goes up, so no two enrolments get the same number.
    /// </summary>
    private int canvasesSeen;

    internal List<UiCanvas> Canvases { get; } = [];

    internal ListenerList ScreenResized { get; } = new();

    internal List<(Vector2 From, Vector2 To, Color Color)> DebugLines { get; } = [];

    /// <summary>Whether the interface last drawn or recorded looks exactly like the one before it.</summary>
    public bool LooksAsBefore => painter?.RepeatsLastFrame ?? false;

    /// <summary>Whether the interface last drawn or recorded hides the whole screen behind an opaque picture.</summary>
    public bool CoversScreen => painter?.CoversScreen ?? false;

    /// <summary>Draws the whole interface over what the target, a canvas of the screen's size, already holds.</summary>
    public void Draw(SKCanvas target) => Draw(target, device: null);

    /// <summary>
    /// Records the whole interface, to be played over the screen, so that it can be told whether it has changed
    /// before anything is drawn. Its pictures go onto the device given.
    /// </summary>
    public SKPicture Record(int width, int height, GRContext? device)
    {
        // Set before drawing starts, because RecordAfresh reads it to reopen the recording with
        // the same bounds.
        recorded = SKRect.Create(width, height);
        Draw(recorder.BeginRecording(recorded), device, recordAfresh ??= RecordAfresh);
        return recorder.EndRecording();
    }

    /// <summary>
    /// Throws away what has been recorded so far and answers a new canvas. The one handed out
    /// before must not be drawn on afterwards.
    /// </summary>
    private SKCanvas RecordAfresh()
    {
        recorder.EndRecording().Dispose();
        return recorder.BeginRecording(recorded);
    }

    private void Draw(SKCanvas target, GRContext? device, Func<SKCanvas>? afresh = null)
    {
        painter ??= new UiPainter();
        painter.Begin(target, device, afresh);
        foreach (var canvas in InDrawingOrder())
        {
            DrawTree(painter, canvas, canvas.SceneObject, opacity: 1f);
        }

        // Comes after every canvas, which puts the lines on top.
        foreach (var (from, to, color) in DebugLines)
        {
            painter.DrawScreenLine(from, to, color);
        }

        painter.End();
    }

    public void Dispose()
    {
        painter?.Dispose();
        recorder.Dispose();
    }

    internal int Enrol(UiCanvas canvas)
    {
        Canvases.Add(canvas);
        return canvasesSeen++;
    }

    internal void BeginFrame()
    {
        // Stands before the early return, so lines last one frame even while the window keeps its
        // size.
        DebugLines.Clear();
        if (screenSize == Screen.Size)
        {
            return;
        }

        // Stored before the listeners run, so one that throws does not set off the same resize
        // again next frame.
        screenSize = Screen.Size;
        foreach (var canvas in Canvases)
        {
            (canvas as ScreenCanvas)?.FitScreen();
        }

        try
        {
            // Listeners run once the screen canvases are fitted and can read the new sizes. An
            // exception is logged and the frame goes on.
            ScreenResized.Invoke();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    internal List<UiHit> Raycast(Vector2 screenPoint)
    {
        var hits = new List<UiHit>();
        foreach (var canvas in InDrawingOrder())
        {
            HitTree(canvas, canvas.SceneObject, screenPoint, hits);
        }

        // Hits were gathered in painting order, so reversing puts the topmost first.
        hits.Reverse();
        return hits;
    }

    private List<UiCanvas> InDrawingOrder()
    {
        backToFront.Clear();
        foreach (var canvas in Canvases)
        {
            // A canvas that answers false here is neither drawn nor hit.
            if (canvas.Project())
            {
                backToFront.Add(canvas);
            }
        }

        backToFront.Sort(static (a, b) => a.DrawingRank.CompareTo(b.DrawingRank));
        return backToFront;
    }

    private static void DrawTree(UiPainter painter, UiCanvas canvas, SceneObject element, float opacity)
    {
        // Nested groups multiply: 0.5 within 0.5 paints at 0.25. At zero or less the whole subtree
        // is skipped.
        if (element.Get<CanvasGroup>() is { Enabled: true } group)
        {
            opacity *= group.Alpha;
        }

        if (opacity <= 0f)
        {
            return;
        }

        foreach (var component in element.ComponentList)
        {
            if (component is Drawable { Enabled: true } drawable)
            {
                painter.Paint(drawable, canvas, opacity);
            }
        }

        // The mask is pushed after the element's own drawables, so it clips the children only, and
        // popped before the element's next sibling is painted.
        var mask = ActiveMask(element);
        if (mask is not null)
        {
            painter.PushClip(mask, canvas.PlacementOf(element.Transform));
        }

        foreach (var child in element.ChildList)
        {
            if (SharesCanvas(child))
            {
                DrawTree(painter, canvas, child, opacity);
            }
        }

        if (mask is not null)
        {
            painter.PopClip();
        }
    }

    private static void HitTree(UiCanvas canvas, SceneObject element, Vector2 screenPoint, List<UiHit> hits)
    {
        // A group that lets rays through takes its whole subtree out of the hits, although
        // DrawTree still paints it.
        if (element.Get<CanvasGroup>() is { Enabled: true } and ({ BlocksRays: false } or { Alpha: <= 0f }))
        {
            return;
        }

        // Null when the point cannot be brought into the element's space. The element is then not
        // hit, but without a mask its children are still tried.
        var local = canvas.PlacementOf(element.Transform).ToLocal(screenPoint);
        if (local is { } point && Covers(element, point))
        {
            hits.Add(new UiHit(element, canvas.Distance));
        }

        // Tested after the element's own hit, as its own drawables are not clipped. Children are
        // passed over where the mask does not reveal the point.
        if (ActiveMask(element) is { } mask && !(local is { } inMask && mask.Reveals(inMask)))
        {
            return;
        }

        foreach (var child in element.ChildList)
        {
            if (SharesCanvas(child))
            {
                HitTree(canvas, child, screenPoint, hits);
            }
        }
    }

    /// <summary>
    /// One enabled drawable that blocks rays and contains the point is enough; an element with none
    /// is never a hit itself.
    /// </summary>
    private static bool Covers(SceneObject element, Vector2 localPoint)
    {
        foreach (var component in element.ComponentList)
        {
            if (component is Drawable { Enabled: true, BlocksRays: true } drawable
                && drawable.Rect.Contains(localPoint))
            {
                return true;
            }
        }

        return false;
    }

    private static ClipMask? ActiveMask(SceneObject element) =>
        element.Get<ClipMask>() is { Enabled: true } mask ? mask : null;

    /// <summary>
    /// A child with a canvas of its own is left out, even if that canvas is disabled, since an
    /// enrolled canvas is walked in its own turn and would otherwise appear twice.
    /// </summary>
    private static bool SharesCanvas(SceneObject child) => child.ActiveSelf && child.Get<UiCanvas>() is null;
}
