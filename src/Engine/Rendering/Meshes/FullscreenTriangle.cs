namespace Orvel.Engine;

/// <summary>The one triangle that covers all of clip space.</summary>
public static class FullscreenTriangle
{
    public static Mesh Mesh => field is { IsDestroyed: false } ? field : field = new Mesh(
        [new(new Vector3(-1f, -1f, 0f)), new(new Vector3(-1f, 3f, 0f)), new(new Vector3(3f, -1f, 0f))], [0, 1, 2])
    {
        Name = "Fullscreen Triangle",
    };
}
