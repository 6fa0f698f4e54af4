namespace Orvel.Engine;

/// <summary>The root of a tree of interface elements, which are drawn parents first and in child order.</summary>
public abstract class UiCanvas : Component
{
    private int arrival;

    /// <summary>Higher canvases are drawn over lower ones, and screen canvases over all in the world.</summary>
    public int SortOrder { get; set; }

    /// <summary>How far from the camera the canvas was last found to be.</summary>
    internal float Distance { get; private protected set; }

    internal (bool OnScreen, int Order, float Nearness, int Arrival) DrawingRank =>
        (this is ScreenCanvas, SortOrder, -Distance, arrival);

    /// <summary>From world space to homogeneous screen pixels.</summary>
    private protected Matrix4x4 WorldToScreen { get; set; } = Matrix4x4.Identity;

    /// <summary>Works out where the canvas appears now; false when it cannot be seen.</summary>
    internal abstract bool Project();

    internal Placement PlacementOf(Transform element) => new(element.LocalToWorld * WorldToScreen, Screen.Height);

    protected internal override void OnEnabled() => arrival = Runtime.Current.Ui.Enrol(this);

    protected internal override void OnDisabled() => Runtime.Current.Ui.Canvases.Remove(this);
}
