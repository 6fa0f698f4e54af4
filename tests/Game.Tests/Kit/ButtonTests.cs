/*
 * Presses and releases a button through the engine's input, and checks its look while held, its
 * look afterwards, and whether it acted and clicked.
 */
using Orvel.Content;

namespace Orvel.Game.Tests;

public sealed class ButtonTests
{
    /// <summary>
    /// Released 300 pixels to the side, an enabled button still clicks once but does not act; a
    /// disabled one does neither.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "Buttons/green-pressed", 1, 1)]
    [InlineData(true, 300, "Buttons/green-pressed", 0, 1)]
    [InlineData(false, 0, "Buttons/disabled", 0, 0)]
    public void OnlyAnEnabledButtonReleasedInsideActs(bool enabled, float slide, string heldLook, int taps, int clicks)
    {
        using var engine = new TestRuntime();
        var audio = new AudioRecorder();
        var tapped = 0;
        Scene.Root.Child("Input").Add(new InputManager());
        var button = Scene.Root.ScreenCanvas("HUD").Button("Go", ButtonColor.Green).OnTap(() => tapped++);
        button.SetEnabled(enabled);
        // Read after SetEnabled, so a disabled button is compared with its disabled look.
        var restingLook = button.image.Sprite;
        var middle = Screen.Size / 2;

        engine.Input.Press(0, middle);
        engine.Step();
        Assert.Same(Sprite.Load(heldLook), button.image.Sprite);
        engine.Input.Release(0, middle + Vector2.UnitX * slide);
        engine.Step();

        Assert.Same(restingLook, button.image.Sprite);
        Assert.Equal((taps, clicks), (tapped, audio.Posted.Count(name => name == "SFXGenericButton")));
    }
}
