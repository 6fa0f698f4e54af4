namespace Orvel.Engine;

/// <summary>The render targets taken by name, and the spare ones that wait to be taken again.</summary>
internal sealed class TemporaryTargets
{
    private const int FramesKept = 8;

    private readonly Dictionary<int, RenderTexture> taken = [];
    private readonly List<(RenderTexture Texture, int ReleasedIn)> spare = [];
    private int frame;

    public RenderTexture? this[PropertyId name] => taken.GetValueOrDefault(name.Value);

    public RenderTexture Take(PropertyId name, TargetDescription description)
    {
        Release(name);
        // A tiny window scales down to nothing, which no device can draw into.
        description =
            description with { Width = Math.Max(description.Width, 1), Height = Math.Max(description.Height, 1) };
        for (var i = 0; i < spare.Count; i++)
        {
            if (spare[i].Texture is var texture && texture.Description == description)
            {
                spare.RemoveAt(i);
                return taken[name.Value] = texture;
            }
        }

        return taken[name.Value] = new RenderTexture(description) { Name = name.ToString() };
    }

    public bool Release(PropertyId name)
    {
        if (!taken.Remove(name.Value, out var texture))
        {
            return false;
        }

        spare.Add((texture, frame));
        return true;
    }

    /// <summary>Destroys the spares that nobody asks for any more, such as those of an old window size.</summary>
    public void EndFrame()
    {
        frame++;
        while (spare is [var oldest, ..] && frame - oldest.ReleasedIn > FramesKept)
        {
            oldest.Texture.Destroy();
            spare.RemoveAt(0);
        }
    }

    public void DestroyAll()
    {
        foreach (var texture in taken.Values.Concat(spare.Select(entry => entry.Texture)))
        {
            texture.Destroy();
        }

        taken.Clear();
        spare.Clear();
    }
}
