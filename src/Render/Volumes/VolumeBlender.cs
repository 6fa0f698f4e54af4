namespace Orvel.VolumeBlending;

/// <summary>Blends the volumes every frame for its camera, and records the texture blends that takes.</summary>
public sealed class VolumeBlender : Component
{
    /// <summary>Where volumes are measured from; with none, only those that hold everywhere count.</summary>
    public Transform? VolumeTrigger;
    public int VolumeLayer = -1;

    private Shader? textureLerpShader;
    private readonly TextureLerper textureLerper = new();

    /// <summary>The blends that the pipeline draws before this camera's scene.</summary>
    public CommandBuffer? CommandBuffer { get; private set; }

    protected override void OnEnabled()
    {
        CommandBuffer = new CommandBuffer { Name = "Volume Blender" };
        textureLerpShader = Shader.Require("Hidden/VolumeBlending/Texture2DLerp");
        textureLerper.Init(textureLerpShader);
    }

    protected override void OnFrame()
    {
        CommandBuffer!.Clear();
        TextureLerper.Current = textureLerper;
        textureLerper.BeginFrame(CommandBuffer);
        Graphics.Current.Volumes.Update(VolumeTrigger, VolumeLayer);
        textureLerper.EndFrame();
    }

    protected override void OnDestroyed()
    {
        textureLerper.Clear();
        if (TextureLerper.Current == textureLerper)
        {
            TextureLerper.Current = null;
        }
    }
}
