namespace Orvel.Engine;

/// <summary>The few things that the engine asks of a graphics card. Pixels count from the bottom left.</summary>
public interface IGraphicsDevice
{
    DeviceCapabilities Capabilities { get; }

    /// <summary>Takes over from whoever else has drawn since the last frame.</summary>
    void BeginFrame();

    void EndFrame();

    /// <summary>Opens a named stretch of work, for profiling.</summary>
    void BeginSample(string name);

    void EndSample(string name);

    /// <summary>
    /// Draws into a texture from now on, or the screen; a depth texture replaces the target's own depth.
    /// </summary>
    void SetTarget(RenderTexture? color, RenderTexture? depth);

    void SetViewport(Rect pixels);

    void SetScissor(Rect? pixels);

    /// <summary>Fills the target with a colour as it stands, its depth with the farthest, its stencil with 0.</summary>
    void Clear(Color color);

    void Draw(in DrawCall call);

    void Copy(RenderTexture source, RenderTexture destination);

    /// <summary>
    /// Copies the colour and the own depth of an area of a target to the same area of one alike, or its colour alone
    /// to the window when there is no destination.
    /// </summary>
    void CopyArea(RenderTexture source, RenderTexture? destination, Rect pixels);

    /// <summary>Starts on what has been asked so far.</summary>
    void Flush();
}
