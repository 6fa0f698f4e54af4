namespace Orvel.Engine;

/// <summary>
/// A view along its object's +z. Screen points are pixels and viewport points run from 0 to 1, both from the bottom
/// left; their z is the distance in front of the camera, negative behind it.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The first running game camera that draws to the screen.</summary>
    public static Camera? Main =>
        Runtime.Current.Graphics.Cameras.Find(static camera => camera is { Kind: CameraKind.Game, Target: null });

    public CameraKind Kind { get; set => Scenery.Set(ref field, value); }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set => Scenery.Set(ref field, value); } = 60f;

    public bool Orthographic { get; set => Scenery.Set(ref field, value); }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set => Scenery.Set(ref field, value); } = 5f;

    public float NearClip { get; set => Scenery.Set(ref field, value); } = 1f;

    public float FarClip { get; set => Scenery.Set(ref field, value); } = 2000f;

    /// <summary>Cameras of lower depth are drawn first.</summary>
    public float Depth { get; set => Scenery.Set(ref field, value); }

    /// <summary>The layers that it sees.</summary>
    public int CullingMask { get; set => Scenery.Set(ref field, value); } = -1;

    /// <summary>Whether the sky is drawn over the background colour.</summary>
    public bool ShowsSky { get; set => Scenery.Set(ref field, value); } = true;

    public Color BackgroundColor { get; set => Scenery.Set(ref field, value); } = Color.Black;

    /// <summary>Its share of the screen.</summary>
    public Rect Viewport { get; set => Scenery.Set(ref field, value); } = new(0f, 0f, 1f, 1f);

    /// <summary>A texture to draw into in place of the screen.</summary>
    public RenderTexture? Target { get; set => Scenery.Set(ref field, value); }

    public Rect PixelRect
    {
        get
        {
            var size = Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
            return Rect.Between(Pixel(Viewport.Min), Pixel(Viewport.Max));

            Vector2 Pixel(Vector2 point) => Vector2.Round(Vector2.Clamp(point, Vector2.Zero, Vector2.One) * size);
        }
    }

    public int PixelWidth => (int)PixelRect.Width;

    public int PixelHeight => (int)PixelRect.Height;

    public float Aspect => PixelRect is { Width: > 0f, Height: > 0f } rect ? rect.Width / rect.Height : 1f;

    /// <summary>Whether it has any pixels and any depth to see.</summary>
    public bool CanDraw => PixelWidth > 0 && PixelHeight > 0 && FarClip > NearClip;

    /// <summary>From the world to view space, which looks along -z.</summary>
    public Matrix4x4 ViewMatrix => Projections.View(Transform.Position, Transform.Rotation);

    public Matrix4x4 ProjectionMatrix => Orthographic
        ? Projections.Orthographic(HalfSizeAt(0f), NearClip, FarClip)
        : Projections.Perspective(FieldOfView, Aspect, NearClip, FarClip);

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    public Vector2 HalfSizeAt(float distance) => new Vector2(Aspect, 1f)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * MathX.DegToRad / 2f));

    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var half = HalfSizeAt(local.Z == 0f ? 1e-6f : local.Z);
        return new Vector3(new Vector2(local.X, local.Y) / half / 2f + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2f - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    public Vector3 ViewportToScreen(Vector3 point) =>
        new(PixelRect.Min + new Vector2(point.X, point.Y) * PixelRect.Size, point.Z);

    public Vector3 ScreenToViewport(Vector3 point) =>
        new((new Vector2(point.X, point.Y) - PixelRect.Min) / Vector2.Max(PixelRect.Size, Vector2.One), point.Z);

    public Vector3 WorldToScreen(Vector3 world) => ViewportToScreen(WorldToViewport(world));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        var near = ScreenToWorld(new Vector3(point, NearClip));
        return new Ray(near, Vector3.Normalize(ScreenToWorld(new Vector3(point, FarClip)) - near));
    }

    protected internal override void OnEnabled() => Runtime.Current.Graphics.Cameras.Add(this);

    protected internal override void OnDisabled() => Runtime.Current.Graphics.Cameras.Remove(this);
}
