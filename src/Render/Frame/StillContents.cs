namespace Orvel.Rendering.Pipeline;

/// <summary>The renderers that a kept picture was drawn with, out of those that stood still when it was drawn.</summary>
internal sealed class StillContents
{
    private readonly HashSet<MeshRenderer> held = [];

    public int Count => held.Count;

    public bool Contains(MeshRenderer renderer) => held.Contains(renderer);

    /// <summary>Whether those in sight that stand still are just those held.</summary>
    public bool AreTheStill(IReadOnlyList<(MeshRenderer Renderer, Bounds Bounds)> inSight, Predicate<MeshRenderer> still)
    {
        var found = 0;
        // By index, as a read-only list's enumerator would be boxed each frame.
        for (var i = 0; i < inSight.Count; i++)
        {
            var renderer = inSight[i].Renderer;
            var inside = held.Contains(renderer);
            if (still(renderer) != inside)
            {
                return false;
            }

            found += inside ? 1 : 0;
        }

        // Otherwise one has gone, or is no longer in sight.
        return found == held.Count;
    }

    /// <summary>Holds, from now on, those in sight that stand still.</summary>
    public void HoldTheStill(IReadOnlyList<(MeshRenderer Renderer, Bounds Bounds)> inSight, Predicate<MeshRenderer> still)
    {
        held.Clear();
        for (var i = 0; i < inSight.Count; i++)
        {
            if (inSight[i].Renderer is var renderer && still(renderer))
            {
                held.Add(renderer);
            }
        }
    }

    public void Clear() => held.Clear();

    /// <summary>The target, or a new one in its place when it does not fit the description.</summary>
    public static RenderTexture Fitted(RenderTexture? target, TargetDescription description, string name)
    {
        if (target?.Description == description)
        {
            return target;
        }

        target?.Destroy();
        return new RenderTexture(description) { Name = name };
    }
}
