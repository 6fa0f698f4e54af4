using BenchmarkDotNet.Attributes;
using Orvel.Desktop;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>One whole frame of a busy interface in the real window at 1280 by 720. Needs a display.</summary>
[MemoryDiagnoser]
public class InterfaceBenchmarks
{
    private GameWindow window = null!;
    private TestRuntime engine = null!;
    private WindowedGame game = null!;
    private SceneObject panel = null!;

    private static float Swing => MathF.Sin(Time.FrameCount * 0.1f);

    [GlobalSetup]
    public void Open()
    {
        window = new GameWindow();
        engine = new TestRuntime();
        game = new WindowedGame(window, engine.Runtime);
        panel = SampleInterface.Build();
    }

    [GlobalCleanup]
    public void Close()
    {
        game.Dispose();
        window.Dispose();
        engine.Dispose();
    }

    [Benchmark]
    public void AtRest()
    {
        engine.Step();
        game.Draw();
        window.Gl.Finish();
    }

    [Benchmark]
    public void ZoomingWhileThePanelPops()
    {
        Camera.Main!.FieldOfView = 35f + 10f * Swing;
        panel.Transform.LocalScale = new Vector3(0.6f + 0.5f * Swing);
        AtRest();
    }
}
