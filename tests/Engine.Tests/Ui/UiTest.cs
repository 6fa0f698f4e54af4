/*
 * Gives interface tests a fresh runtime, a HUD canvas, shared styles and helpers for hits,
 * near-equal points and red boxes. Engine is created by its property initialiser, which C# runs
 * before the constructor body, so a runtime exists when Hud is built. Dispose ends that runtime
 * after the test.
 */
namespace Orvel.Engine.Tests;

/// <summary>A runtime with one empty screen canvas, on which canvas units are pixels.</summary>
public abstract class UiTest : IDisposable
{
    protected static readonly Color Red = new(1f, 0f, 0f);
    protected static readonly TextStyle Ink = new(20f, Color.Black);
    /// <summary>
    /// Half of the 1280 by 720 screen a test starts with.
    /// </summary>
    protected static readonly Vector2 Middle = new(640f, 360f);

    protected UiTest() => Hud = Scene.Root.ScreenCanvas("HUD");

    protected TestRuntime Engine { get; } = new();

    protected SceneObject Hud { get; }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string[] NamesAt(Vector2 point) => [.. Ui.Raycast(point).Select(hit => hit.SceneObject.Name)];

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected}, found {actual}.");

    protected static Image Box(SceneObject parent, string name, float width = 100f, float height = 100f) =>
        parent.Element(name, width, height).Add(new Image { Color = Red });
}
