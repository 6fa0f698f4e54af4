namespace Orvel.Engine;

/// <summary>Decides how the cameras are drawn; the engine calls it once a frame.</summary>
public abstract class RenderPipeline : IDisposable
{
    public event Action<Camera[]>? FrameBegan;

    public event Action<Camera>? CameraBegan;

    public bool IsDisposed { get; private set; }

    public virtual void Render(RenderContext context, Camera[] cameras) =>
        ObjectDisposedException.ThrowIf(IsDisposed, this);

    public virtual void Dispose() => IsDisposed = true;

    protected void AnnounceFrame(Camera[] cameras) => FrameBegan?.Invoke(cameras);

    protected void AnnounceCamera(Camera camera) => CameraBegan?.Invoke(camera);
}
