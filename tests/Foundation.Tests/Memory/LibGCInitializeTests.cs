/*
 * Runs the memory read-out in a test engine and checks that its four labels appear a frame after
 * the flag is set, in a fixed order and place, and are gone a frame after it is cleared.
 */
using Orvel.EngineTools.Memory;

namespace Orvel.Foundation.Tests;

public sealed class LibGCInitializeTests
{
    [Fact]
    public void TheFiguresShowOnlyWhileAskedFor()
    {
        using var engine = new TestRuntime();
        var display = Scene.Root.Child("Memory").Add(new LibGCInitialize { FreeSpaceDivisor = 9 });
        engine.Step();
        Assert.Null(Scene.Find<Label>());

        display.OutputMemoryUsage = true;
        engine.Step();
        engine.Snapshot().Save("memory-usage");
        var labels = Scene.Root.GetAllInChildren<Label>();
        // The divisor line reads 3 although the component was given 9, so the label does not echo
        // that property.
        Assert.Equal(
            ["Free Space Divisor: 3", "Heap Size: \t0", "Free Bytes: \t0", "Overhead: \t0%"],
            labels.Select(label => label.Text));
        Assert.Equal(new Vector2(160, Screen.Height - 80), Ui.ScreenPointOf(labels[3].SceneObject));

        display.OutputMemoryUsage = false;
        engine.Step();
        Assert.Null(Scene.Find<Label>());
    }
}
