namespace Orvel.Engine;

/// <summary>What a pipeline draws with. Everything reaches the device in the order in which it is asked for.</summary>
public sealed partial class RenderContext
{
    private const string ShadowCasterPass = "ShadowCaster";

    // Shaders get a float, which would grow too coarse for smooth motion in a long game.
    private const double SecondsWrap = 7200;

    private readonly Graphics graphics;
    private readonly TemporaryTargets targets = new();
    private readonly DrawList drawList = new();
    private Camera? camera;

    internal RenderContext(Graphics graphics, IGraphicsDevice device) => (this.graphics, Device) = (graphics, device);

    internal IGraphicsDevice Device { get; }

    /// <summary>Whether this frame has drawn something that moves by itself, such as flowing water.</summary>
    internal bool DrewMotion { get; private set; }

    private PropertyBlock Globals => graphics.GlobalValues;

    /// <summary>Finds what a camera sees.</summary>
    public void Cull(in CullingParameters parameters, CullResults results) => results.Gather(graphics, parameters);

    /// <summary>Gives the shaders a camera's view and surroundings, and makes its target the camera target.</summary>
    public void SetUpCamera(Camera viewer)
    {
        camera = viewer;
        SetMatrices(viewer.ViewMatrix, viewer.ProjectionMatrix);
        Globals.SetVector(BuiltinProperties.CameraPosition, new Vector4(viewer.Transform.Position, 1f));
        Globals.SetVector(
            BuiltinProperties.CameraClip,
            new Vector4(viewer.NearClip, viewer.FarClip, viewer.Orthographic ? 1f : 0f, 0f));
        Globals.SetColor(BuiltinProperties.AmbientSky, graphics.Lighting.AmbientSky.Linear);
        Globals.SetColor(BuiltinProperties.AmbientGround, graphics.Lighting.AmbientGround.Linear);
    }

    public void DrawRenderers(CullResults culled, in DrawSettings settings, in DrawFilter filter)
    {
        var (eye, forward) = (settings.Camera.Transform.Position, settings.Camera.Transform.Forward);
        var withLights = (settings.PerObject & PerObjectData.LightIndices) != 0;
        FitScissorToView();
        foreach (var (renderer, bounds) in culled.Renderers)
        {
            if (filter.Accepts(renderer) && MayReachScissor(bounds))
            {
                var lights = withLights ? culled.LightSlotsOf(renderer, bounds) : 0u;
                var depth = Vector3.Dot(bounds.Center - eye, forward);
                Enlist(renderer, settings.Pass0, settings.Order, depth, lights);
                Enlist(renderer, settings.Pass1, settings.Order, depth, lights);
                Enlist(renderer, settings.Pass2, settings.Order, depth, lights);
            }
        }

        drawList.DrawAndClear(this, settings.Instancing);
    }

    /// <summary>Draws the casters whose shadows can fall into the settings' sphere.</summary>
    public void DrawShadows(in ShadowDrawSettings settings)
    {
        var direction = settings.Culled.LightAt(settings.LightIndex).Forward;
        var (center, radius) = (settings.CullingSphere.AsVector3(), settings.CullingSphere.W);
        foreach (var (renderer, bounds) in settings.Culled.CastersOf(settings.LightIndex))
        {
            var offset = bounds.Center - center;
            var along = Vector3.Dot(offset, direction);
            var reach = radius + bounds.Extents.Length();
            if (along < reach && (offset - direction * along).Length() < reach
                && settings.Only?.Invoke(renderer) != false)
            {
                Enlist(renderer, ShadowCasterPass, DrawOrder.FewestChanges, depth: 0f, lights: 0u);
            }
        }

        drawList.DrawAndClear(this, instancing: true);
    }

    /// <summary>What <see cref="DrawSky"/> draws with, if the scene has a sky.</summary>
    public Material? Sky => graphics.Lighting.Sky;

    /// <summary>Fills what the camera has left empty with the scene's sky, if it has one.</summary>
    public void DrawSky(Camera viewer)
    {
        if (graphics.Lighting.Sky is { } sky)
        {
            SetMatrices(viewer.ViewMatrix, viewer.ProjectionMatrix);
            Draw(FullscreenTriangle.Mesh, sky, sky.Shader.Passes[0], [Matrix4x4.Identity], null, default);
        }
    }

    /// <summary>Whether a renderer's picture changes with time by itself, as flowing water's does.</summary>
    public bool MovesByItself(MeshRenderer renderer)
    {
        var material = renderer.Material!;
        foreach (var id in material.Shader.Motions)
        {
            var found = renderer.Properties.TryGet(id, out var value) || material.Properties.TryGet(id, out value)
                || Globals.TryGet(id, out value) || material.Shader.Fallbacks.TryGet(id, out value);
            if (found && value.Vector != Vector4.Zero)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Copies the global values that a picture of what stands still is drawn from.</summary>
    public void KeepGlobals(PropertyBlock kept) => kept.KeepFrom(Globals, ShapesStillPicture);

    /// <summary>Whether the global values that a still picture is drawn from are still those kept.</summary>
    public bool GlobalsAre(PropertyBlock kept) => kept.Holds(Globals, ShapesStillPicture);

    public void Submit() => Device.Flush();

    internal void BeginFrame(bool clearScreen)
    {
        Device.BeginFrame();
        (DrewMotion, scissor) = (false, null);
        Globals.SetFloat(BuiltinProperties.Seconds, (float)(Time.Now % SecondsWrap));
        if (clearScreen)
        {
            Device.SetTarget(null, null);
            Device.Clear(Color.Black);
        }
    }

    internal void EndFrame()
    {
        camera = null;
        targets.EndFrame();
        Device.EndFrame();
    }

    internal void DestroyTargets() => targets.DestroyAll();

    internal void Draw(
        Mesh mesh, Material material, ShaderPass pass, ReadOnlySpan<Matrix4x4> placements, PropertyBlock? overrides,
        Keywords ofObject)
    {
        var call = new DrawCall
        {
            Mesh = mesh,
            Material = material,
            Pass = pass,
            Keywords = (graphics.Keywords | material.Keywords | ofObject) & pass.Keywords,
            Placements = placements,
            Overrides = overrides,
            Globals = Globals,
        };
        DrewMotion = DrewMotion || Moves(call);
        Device.Draw(call);
    }

    // Leaves out the time, which only what moves by itself shows; each draw's own lights, set afresh for every draw;
    // and render targets, drawn again every frame, of which still pictures read only shadows, kept apart.
    private static bool ShapesStillPicture(int id, ShaderValue value) =>
        id != BuiltinProperties.Seconds.Value && id != BuiltinProperties.ObjectLightSlots.Value
        && id != BuiltinProperties.ObjectLightCount.Value && value.Texture is not RenderTexture;

    private static bool Moves(in DrawCall call)
    {
        foreach (var id in call.Material.Shader.Motions)
        {
            if (call.ValueOf(id).Vector != Vector4.Zero)
            {
                return true;
            }
        }

        return false;
    }

    private void Enlist(MeshRenderer renderer, string? passName, DrawOrder order, float depth, uint lights)
    {
        var shader = renderer.Material!.Shader;
        var suitsPipeline = shader.PipelineTag == "" || shader.PipelineTag == graphics.PipelineTag;
        if (passName is not null && suitsPipeline && shader.FindPass(passName) is { } pass)
        {
            var mesh = passName == ShadowCasterPass ? renderer.ShadowMesh ?? renderer.Mesh : renderer.Mesh;
            drawList.Add(renderer, mesh!, pass, order, depth, lights);
        }
    }

    private void SetMatrices(in Matrix4x4 view, in Matrix4x4 projection)
    {
        Globals.SetMatrix(BuiltinProperties.View, view);
        Globals.SetMatrix(BuiltinProperties.ViewProjection, view * projection);
    }
}
