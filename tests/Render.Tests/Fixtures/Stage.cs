/*
 * Builds the smallest scene that the pipeline can draw, and hands back what the recording device
 * noted. The constructor ties the device and the pipeline asset to the running engine before it
 * adds the camera. A test then changes the asset, adds lights, cubes or volumes, and calls Draw,
 * which steps the engine and draws one frame. Disposing the stage disposes the engine.
 */
namespace Orvel.Render.Tests;

/// <summary>A camera over a scene, drawn by the pipeline on a recording device.</summary>
internal sealed class Stage : IDisposable
{
    public Stage()
    {
        Engine.Runtime.Host.GraphicsDevice = Device;
        Graphics.Current.PipelineAsset = Asset;
        Camera = AddCamera();
    }

    public TestRuntime Engine { get; } = new();

    public RecordingDevice Device { get; } = new();

    public OrvelPipelineAsset Asset { get; } = new() { resourcesAsset = new(), shadowDistance = 200f };

    public Camera Camera { get; }

    public Mesh Cube { get; } = TestShapes.Box(Vector3.One * 2f, Color.White);

    public Camera AddCamera()
    {
        // Twenty up, twenty back and pitched down by 45 degrees, the camera looks straight at the
        // origin, where cubes stand by default.
        var rig = Scene.Root.Child("Camera", new Vector3(0f, 20f, -20f));
        rig.Transform.LocalEulerAngles = new Vector3(45f, 0f, 0f);
        return rig.Add(new Camera());
    }

    public Light Add(Light light, Vector3 position = default)
    {
        var holder = Scene.Root.Child("Light", position);
        holder.Transform.LocalEulerAngles = new Vector3(60f, 0f, 0f);
        return holder.Add(light);
    }

    public MeshRenderer AddCube(Material? material = null, Vector3 position = default) =>
        Scene.Root.Child("Cube", position)
            .Add(new MeshRenderer { Mesh = Cube, Material = material ?? Materials.Lit(), CastShadows = true });

    /// <summary>Adds a volume that holds everywhere, and gives the camera what it takes to follow volumes.</summary>
    public Volume AddVolume(params VolumeComponentEx[] settings)
    {
        // The check keeps a second volume from giving the camera a second blender and post process
        // component.
        if (Camera.SceneObject.Get<VolumeBlender>() is null)
        {
            Camera.SceneObject.Add(new VolumeBlender { VolumeTrigger = Camera.Transform });
            Camera.SceneObject.Add(new PostProcessComponent());
        }

        // Switches on each component handed in, so a test that wants an effect disabled must clear
        // its flag after this call.
        Array.ForEach(settings, component => component.Enabled.Value = true);
        return Scene.Root.Child("Volume").Add(new Volume { Profile = new VolumeProfile(settings) });
    }

    public List<RecordedDraw> Draw()
    {
        // The engine steps first, so that the frame shows what the test has changed since the last
        // one.
        Engine.Step();
        Graphics.Current.Draw();
        return Device.Draws;
    }

    public List<RecordedDraw> Draw(string pass) => Draw().FindAll(draw => draw.Pass == pass);

    public void Dispose() => Engine.Dispose();
}
