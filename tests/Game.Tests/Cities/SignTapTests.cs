using Orvel.Content;

namespace Orvel.Game.Tests;

/// <summary>
/// A sign moved aside from its town, to stay on the screen, takes a tap where it is drawn: its price asks it, its name
/// answers as its town does.
/// </summary>
public sealed class SignTapTests
{
    public static TheoryData<int, int, string, string> Taps => new()
    {
        { 1280, 720, "Yuma", "price" },
        { 1920, 1080, "Yuma", "price" },
        { 1280, 720, "Kingman", "price" },
        { 1920, 1080, "Kingman", "price" },
        { 1280, 720, "Kingman", "name" },
        { 1920, 1080, "Yuma", "name" },
        { 1280, 720, "Prescott", "name" },
        { 1920, 1080, "Prescott", "name" },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void ASignHeldAtTheEdgeTakesATapWhereItIsDrawn(int width, int height, string city, string part)
    {
        using var game = PlayedGame.InRegion(saved: new SavedGame { Money = 50, HintsDone = SavedGame.EveryHint });
        game.Engine.Resize(width, height);
        game.Run(1);
        var storage = game.Storage(city);
        var sign = storage.citySign.GetInChildren<CitySign>()!;

        // Its storage just beyond whichever edge the view can be dragged past, so that its sign is held inside.
        Vector2[] ways = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        foreach (var way in ways)
        {
            game.PanTo(storage);
            for (var drag = 0; drag < 20 && IsOnScreen(Place(storage.SceneObject)); drag++)
            {
                game.Drag(Screen.Size / 2, Screen.Size / 2 + way * 40 * Ui.Scale, frames: 8);
                game.Step(15);
            }

            if (!IsOnScreen(Place(storage.SceneObject)))
            {
                break;
            }
        }

        game.Run(1);
        var tapped = part == "price" ? storage.purchaseButton : sign.SceneObject;
        var drawn = Ui.ScreenRectOf(tapped);
        Assert.False(IsOnScreen(Place(storage.SceneObject)), $"{city}'s storage is still on the screen.");
        Assert.True(Rect.Between(Vector2.Zero, Screen.Size).Holds(drawn), $"{city}'s {part} at {drawn} is not on the screen.");
        Assert.True(tapped.ActiveInHierarchy, $"{city}'s {part} is not shown.");

        game.Tap(drawn.Center);
        game.Run(0.5);

        Assert.True(
            storage.Owner.IsLocked() ? game.Hud.panels.purchasePanel.isOpen : game.StoragePanel.isOpen,
            $"A tap on {city}'s {part} at {drawn.Center} did nothing.");
    }

    private static bool IsOnScreen(Vector2 point) => Rect.Between(new Vector2(-20), Screen.Size + new Vector2(20)).Contains(point);

    private static Vector2 Place(SceneObject thing) => Camera.Main!.WorldToScreen(thing.Transform.Position).AsVector2();
}
