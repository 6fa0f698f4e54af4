using System.Runtime.InteropServices;

namespace Orvel.Desktop;

/// <summary>The device's copies of one kind of resource, kept for as long as they are needed.</summary>
internal sealed class DeviceCopies<TResource, TCopy>(Func<TResource, TCopy> copy) : IDisposable
    where TResource : GraphicsResource
    where TCopy : class, IDisposable
{
    private const int FramesKeptUnused = 900;

    private readonly Dictionary<TResource, (TCopy? Copy, int UsedIn)> copies = [];
    private int frame;

    public TCopy this[TResource resource]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, resource, out _);
            entry.UsedIn = frame;
            return entry.Copy ??= copy(resource);
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (resource, entry) in copies)
        {
            // What was drawn into a texture exists nowhere else, and a repainted one would take long to copy again.
            if (resource.IsDestroyed || (frame - entry.UsedIn > FramesKeptUnused && !IsOnlyHere(resource)))
            {
                entry.Copy?.Dispose();
                copies.Remove(resource);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in copies.Values)
        {
            entry.Copy?.Dispose();
        }

        copies.Clear();
    }

    private static bool IsOnlyHere(TResource resource) =>
        resource is RenderTexture or Texture2D { Repaint: not null };
}
