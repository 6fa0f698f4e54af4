using BenchmarkDotNet.Attributes;
using Orvel.Content;
using Orvel.Desktop;
using Orvel.Rendering.Pipeline;
using Orvel.Rendering.PostEffects;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>The time and the allocation of one camera's frame at 1280 by 720. It needs a display.</summary>
[MemoryDiagnoser]
[InProcess]
[WarmupCount(2)]
[IterationCount(5)]
public class FrameBenchmarks
{
    private GameWindow window = null!;
    private GlDevice device = null!;
    private TestRuntime engine = null!;

    public enum Look
    {
        Day,
        Night,

        /// <summary>Four filtered cascades, lamps and every effect: none of it may allocate.</summary>
        Everything,
    }

    [ParamsAllValues]
    public Look Scenery { get; set; }

    [GlobalSetup]
    public void Open()
    {
        window = new GameWindow();
        engine = new TestRuntime();
        engine.Runtime.Host.GraphicsDevice = device = new GlDevice(window.Gl);
        var pipeline = StandardLook.Pipeline();
        Graphics.Current.PipelineAsset = pipeline;
        var camera = Scene.Root.Child("Camera").AddWorldCamera().Transform;
        camera.Rotation = MathX.Euler(50f, 0f, 0f);
        camera.Position = camera.Forward * -346f;
        Scene.Root.Sun();
        Scene.Root.Sky();
        Scene.Root.PostEffects().Get<Bloom>()!.active = Scenery != Look.Day;
        var diorama = new Diorama(Scene.Root);
        if (Scenery != Look.Day)
        {
            diorama.LightWindows();
        }

        if (Scenery == Look.Everything)
        {
            AddEverything(pipeline);
        }
    }

    [Benchmark]
    public void Frame()
    {
        engine.Runtime.Step();
        Graphics.Current.Draw();
        window.Gl.Finish();
    }

    [GlobalCleanup]
    public void Close()
    {
        engine.Dispose();
        device.Dispose();
        window.Dispose();
    }

    private static void AddEverything(OrvelPipelineAsset pipeline)
    {
        (pipeline.shadowCascades, pipeline.ShadowFilter) = (ShadowCascades.FourCascades, ShadowFilter.Gaussian7X7);
        for (var lamp = 0; lamp < 5; lamp++)
        {
            Scene.Root.Child("Lamp", new Vector3(lamp * -25f, 8f, -35f))
                .Add(new Light { Type = LightType.Point, Range = 30f });
        }

        PostProcessEffectSettings[] effects =
        [
            new DepthOfField { NearFieldBlur = { Override = true } }, new Vignette(), new Median(), new Median1(),
            new ColorGrade { LookupTexture = { Override = Texture2D.Paint(256, 16, _ => Color.White) } },
        ];
        Array.ForEach(effects, effect => effect.Enabled.Value = true);
        Scene.Root.Add(new Volume { Profile = new VolumeProfile(effects), Weight = 0.5f });
    }
}
