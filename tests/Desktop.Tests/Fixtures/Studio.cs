using Orvel.Content;
using Orvel.Rendering.Pipeline;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

/// <summary>A window with the game's own pipeline, camera, sun and sky, to put things in and photograph.</summary>
public sealed class Studio : IDisposable
{
    private readonly GameWindow window;

    public Studio(int width = 1280, int height = 720, bool gathers = true)
    {
        window = TestWindow.Open(width, height);
        Engine = new TestRuntime();
        Engine.Runtime.Host.ScreenSize = window.PixelSize;
        Engine.Runtime.Host.GraphicsDevice = Device = new GlDevice(window.Gl, gathers);
        Graphics.Current.PipelineAsset = Pipeline;
        Camera = Scene.Root.Child("Camera").AddWorldCamera();
        Sun = Scene.Root.Sun();
        Lighting = Scene.Root.Sky();
        Effects = Scene.Root.PostEffects();
        LookAt(Vector3.Zero);
    }

    public TestRuntime Engine { get; }

    public GlDevice Device { get; }

    /// <summary>Its shadow layout can be changed until the first picture is taken.</summary>
    public OrvelPipelineAsset Pipeline { get; } = StandardLook.Pipeline();

    public Camera Camera { get; }

    public Light Sun { get; }

    public SceneLighting Lighting { get; }

    public VolumeProfile Effects { get; }

    /// <summary>Aims the camera; left alone, the numbers are those of a region's usual zoom.</summary>
    public void LookAt(Vector3 target, float distance = 346f, float tilt = 50f, float turn = 0f)
    {
        Camera.Transform.Rotation = MathX.Euler(tilt, turn, 0f);
        Camera.Transform.Position = target - Camera.Transform.Forward * distance;
    }

    /// <summary>Gives the window a new size, as a player who drags its corner.</summary>
    public void Resize(int width, int height)
    {
        window.Resize(width, height);
        for (var wait = 0; wait < 100 && window.PixelSize != (width, height); wait++)
        {
            SDL.SDL3.SDL_PumpEvents();
            Thread.Sleep(10);
        }

        Engine.Runtime.Host.ScreenSize = window.PixelSize;
        Assert.Equal((width, height), window.PixelSize);
    }

    public MeshRenderer Place(Mesh mesh, Material material, Vector3 position = default, bool castShadows = true) =>
        Scene.Root.Child(mesh.Name, position)
            .Add(new MeshRenderer { Mesh = mesh, Material = material, CastShadows = castShadows });

    /// <summary>Runs a frame and draws it; with a name, the picture is also kept in artifacts/screens.</summary>
    public SKBitmap Shoot(string? name = null)
    {
        Engine.Step();
        Graphics.Current.Draw();
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, window.Gl.GetError());
        var picture = window.ReadPixels();
        return name is null ? picture : picture.Save(name);
    }

    /// <summary>The pixel of a picture that shows a point of the world, as the camera now stands.</summary>
    public SKColor At(SKBitmap picture, Vector3 world)
    {
        var point = Camera.WorldToScreen(world);
        return picture.At(point.X, point.Y);
    }

    public void Dispose()
    {
        try
        {
            Engine.Dispose();
        }
        finally
        {
            Device.Dispose();
            window.Dispose();
        }
    }
}
