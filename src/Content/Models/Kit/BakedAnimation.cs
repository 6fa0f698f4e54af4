using Orvel.Rendering.Pipeline.Skinning;

namespace Orvel.Content;

/// <summary>Bakes a figure that is drawn anew for every frame into the data that a GPU animator plays.</summary>
internal static class BakedAnimation
{
    /// <summary>Every frame of the clips, back to back, each with the share of its clip that lies before it.</summary>
    public static IEnumerable<(GpuAnimatorClip Clip, float Share)> Frames(IEnumerable<GpuAnimatorClip> clips) =>
        from clip in clips
        let count = (int)MathF.Round(clip.Length * clip.FrameRate)
        from frame in Enumerable.Range(0, count)
        select (clip, (float)frame / count);

    /// <summary>
    /// The lit material that moves the first mesh through all the others, which have as many corners.
    /// </summary>
    public static Material MaterialFor(IReadOnlyList<Mesh> frames)
    {
        var corners = frames[0].Vertices.Length;
        var table = new Vector4[corners * frames.Count * 2];
        foreach (var (frame, mesh) in frames.Index())
        {
            for (var corner = 0; corner < corners; corner++)
            {
                table[frame * 2 * corners + corner] = mesh.Vertices[corner].Position.AsVector4();
                table[(frame * 2 + 1) * corners + corner] = mesh.Vertices[corner].Normal.AsVector4();
            }
        }

        var material = Materials.Lit().With("_AnimationTex", Texture2D.FromVectors(corners, frames.Count * 2, table));
        material.SetKeyword("_BAKED_ANIMATION", true);
        return material;
    }
}
