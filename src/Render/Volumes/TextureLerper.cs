/*
 * Blends textures by drawing a full-screen triangle into a pooled render target, recording each
 * draw in the command buffer of the running frame. Init must have created the material and
 * BeginFrame must have set the buffer before a blend is drawn. The Lerp methods set what their
 * shader pass needs and hand over to Draw, which takes a target from Get, records the draw and
 * returns the target. EndFrame then rotates the pool.
 */
namespace Orvel.VolumeBlending;

/// <summary>Records texture blends into pooled targets, each of which lives until the end of the next blend.</summary>
public sealed class TextureLerper
{
    private const float LeastBlend = 0.00001f;

    /// <summary>
    /// Shared by all lerpers, so a blend fills it just before its draw and Draw clears it
    /// afterwards.
    /// </summary>
    private static readonly PropertyBlock materialPropertyBlock = new();
    private static Material? lerpMaterial;

    private readonly List<RenderTexture> recycledRenderTextures = [];
    private readonly List<RenderTexture> activeRenderTextures = [];
    private CommandBuffer cmd = null!;

    /// <summary>
    /// Draw passes these values on as shader pass numbers, so their order must match the passes of
    /// the shader.
    /// </summary>
    private enum Pass
    {
        ToTexture,
        ToColor,
        ToNeutralLookup,
    }

    /// <summary>That of the blender that blended last. With none, textures switch rather than blend.</summary>
    public static TextureLerper? Current { get; set; }

    public static Mesh FullscreenTriangle => Engine.FullscreenTriangle.Mesh;

    public void Init(Shader shader) => lerpMaterial ??= new Material(shader) { Name = "Texture Lerp" };

    public void BeginFrame(CommandBuffer buffer) => cmd = buffer;

    /// <summary>
    /// A target used in blend 1 becomes recyclable here; blend 2 either takes it again or lets it
    /// be destroyed. Destroying must come first, or the targets just used would go too.
    /// </summary>
    public void EndFrame()
    {
        DestroyAll(recycledRenderTextures);
        recycledRenderTextures.AddRange(activeRenderTextures);
        activeRenderTextures.Clear();
    }

    public RenderTexture Get(
        TargetFormat format, int width, int height, int depth, bool enableRandomWrite, bool force3D)
    {
        var wanted = new TargetDescription(width, height, format)
        {
            VolumeDepth = depth,
            RandomWrite = enableRandomWrite,
            IsVolume = force3D || depth > 1,
        };
        var texture = TakeRecycled(wanted) ?? new RenderTexture(wanted);
        activeRenderTextures.Add(texture);
        return texture;
    }

    /// <summary>
    /// The result takes its size and format from the second texture. Even a t of 0 is drawn, unlike
    /// in the other two blends.
    /// </summary>
    public Texture Lerp(Texture from, Texture to, float t)
    {
        if (from == to)
        {
            return from;
        }

        materialPropertyBlock.SetTexture(ShaderId.To, to);
        return Draw(Pass.ToTexture, from, shapedLike: to, t);
    }

    public Texture Lerp(Texture from, Color color, float t)
    {
        materialPropertyBlock.SetColor(ShaderId.TargetColor, color);
        return t < LeastBlend ? from : Draw(Pass.ToColor, from, shapedLike: from, t);
    }

    /// <summary>
    /// Takes the height as the lookup's side: a strip of 1024 by 32 gives 32, half a texel each way
    /// (about 0.000488 and 0.015625) and 32/31.
    /// </summary>
    public Texture LerpNeutralLUT(Texture from, float t)
    {
        float side = from.Height;
        materialPropertyBlock.SetVector(
            ShaderId.Lut2D_Params, new Vector4(side, 0.5f / from.Width, 0.5f / side, side / (side - 1f)));
        return t < LeastBlend ? from : Draw(Pass.ToNeutralLookup, from, shapedLike: from, t);
    }

    public void Clear()
    {
        DestroyAll(activeRenderTextures);
        DestroyAll(recycledRenderTextures);
    }

    private static void DestroyAll(List<RenderTexture> textures)
    {
        textures.ForEach(static texture => texture.Destroy());
        textures.Clear();
    }

    private RenderTexture? TakeRecycled(TargetDescription wanted)
    {
        foreach (var texture in recycledRenderTextures)
        {
            if (texture.Description == wanted)
            {
                // Removing during the enumeration works only because the loop returns at once;
                // another step would throw.
                recycledRenderTextures.Remove(texture);
                return texture;
            }
        }

        return null;
    }

    private RenderTexture Draw(Pass pass, Texture from, Texture shapedLike, float t)
    {
        var format = TextureFormatUtilities.GetUncompressedRenderTextureFormat(shapedLike);
        var result =
            Get(format, shapedLike.Width, shapedLike.Height, depth: 1, enableRandomWrite: false, force3D: false);
        materialPropertyBlock.SetFloat(ShaderId.Interp, t);
        cmd.SetTexture(ShaderId.MainTex, from);
        cmd.SetTarget(result);
        cmd.DrawMesh(FullscreenTriangle, Matrix4x4.Identity, lerpMaterial!, (int)pass, materialPropertyBlock);
        materialPropertyBlock.Clear();
        return result;
    }

    private static class ShaderId
    {
        public static readonly PropertyId MainTex = "_MainTex";
        public static readonly PropertyId From = "_From";
        public static readonly PropertyId To = "_To";
        public static readonly PropertyId Interp = "_Interp";
        public static readonly PropertyId TargetColor = "_TargetColor";
        public static readonly PropertyId Lut2D_Params = "_Lut2D_Params";
    }
}
