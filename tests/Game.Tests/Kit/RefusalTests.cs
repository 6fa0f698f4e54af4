using Orvel.Content;

namespace Orvel.Game.Tests;

public sealed class RefusalTests
{
    public static TheoryData<string> Refusals => [.. RefusalVerbs.Refusals];

    /// <summary>Each refusal is heard only where there is sound; it must be seen everywhere.</summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedTapShakesWhatWasTappedOrBlinksWhatStandsInTheWay(string refusal)
    {
        using var game = RefusalVerbs.StartToRefuse(refusal);
        var (tapped, shaken, culprit) = game.ReadyToRefuse(refusal);
        var ownColor = culprit?.Color;

        game.Tap(tapped);
        var seen = Watch(game, seconds: 0.8, () => (Place: shaken is null ? default : Place(shaken), culprit?.Color));
        game.Run(0.5);

        if (shaken is not null)
        {
            var rest = Place(shaken);
            Assert.Equal(rest, seen[^1].Place);
            Assert.InRange(seen.Max(sample => Math.Abs(sample.Place.X - rest.X)), 4, 40);
            Assert.All(seen, sample => Assert.InRange(Math.Abs(sample.Place.Y - rest.Y), 0, 1));
        }

        if (culprit is not null)
        {
            Assert.Contains(seen, sample => sample.Color is { } color && color.WithAlpha(1) == Palette.Warn);
            Assert.Equal(ownColor, culprit.Color);
        }
    }

    /// <summary>
    /// A busy machine draws a frame every fifth of a second or so, and a refusal must still be seen in those frames: a
    /// swing that is out to the side in more than one of them, a red that stays for more than a moment.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusalShowsInTheFewFramesOfABusyMachine(string refusal)
    {
        using var game = RefusalVerbs.StartToRefuse(refusal);
        var (tapped, shaken, culprit) = game.ReadyToRefuse(refusal);
        var restScale = shaken?.Transform.LocalScale ?? Vector3.One;

        SlowDown(game);
        game.Tap(tapped);
        var seen = Watch(game, seconds: 1.4, () => (
            Place: shaken is null ? default : Place(shaken),
            Swollen: shaken is null ? 0 : shaken.Transform.LocalScale.X / restScale.X - 1,
            IsRed: culprit?.Color.WithAlpha(1) == Palette.Warn));
        game.Run(0.5);

        if (shaken is not null)
        {
            var rest = Place(shaken);
            Assert.Equal(rest, seen[^1].Place);
            Assert.True(seen.Count(frame => Math.Abs(frame.Place.X - rest.X) >= 6 || frame.Swollen >= 0.12f) >= 2, refusal);
        }

        if (culprit is not null)
        {
            Assert.True(seen.Count(frame => frame.IsRed) * BusyFrame >= 0.6, refusal);
        }
    }

    /// <summary>Spaces make no name: the box refuses them as it refuses nothing at all, and trims a real name.</summary>
    [Theory]
    [InlineData("   ", null)]
    [InlineData("  Ada Crane ", "Ada Crane")]
    public void ANameOfSpacesIsAnEmptyName(string typed, string? named)
    {
        using var game = RefusalVerbs.StartToRefuse("Confirm with an empty name");
        var box = game.The<EnterName>();
        var before = game.Hub.PlayerManager.GetPlayerName();
        game.Type(typed);
        game.Step();
        Assert.Equal(named is not null, box.submitButton.buttonEnabled);

        game.Tap(box.submitButton);
        var seen = Watch(game, seconds: 0.5, () => box.inputField.Placeholder!.Enabled && box.inputField.Placeholder.Color.WithAlpha(1) == Palette.Warn);

        Assert.Equal(named ?? before, game.Hub.PlayerManager.GetPlayerName());
        Assert.Equal(named is null, box.SceneObject.ActiveInHierarchy);
        if (named is null)
        {
            Assert.Contains(true, seen);
            Assert.True(box.inputField.HasFocus);
        }
    }

    /// <summary>Where the tapped thing is small or far, or its count is red already, a wobble and a red blink are missed.</summary>
    [Fact]
    public void ALockedCityWithoutAPriceShakesItsSignAndBlinksItsNameRed()
    {
        using var game = RefusalVerbs.StartToRefuse("a locked city without a price");
        var (tapped, _, _) = game.ReadyToRefuse("a locked city without a price");
        var sign = tapped.Get<Storage>()!.citySign.GetInChildren<CitySign>()!;
        var rest = Ui.ScreenPointOf(sign.SceneObject);

        game.Tap(tapped);
        var seen = Watch(game, seconds: 0.8, () => (Ui.ScreenPointOf(sign.SceneObject), sign.label.Color));

        Assert.InRange(seen.Max(sample => Math.Abs(sample.Item1.X - rest.X)), 4, 40);
        Assert.Contains(seen, sample => sample.Color.WithAlpha(1) == Palette.Warn);
        Assert.Equal(rest, seen[^1].Item1);
    }

    /// <summary>
    /// A sign brought onto the screen while its town lies beyond the edge is drawn away from the town, and takes a tap
    /// where it is drawn as it does at home.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "Tucson")]
    [InlineData(1920, 1080, "Tucson")]
    [InlineData(1280, 720, "Holbrook")]
    [InlineData(1920, 1080, "Holbrook")]
    public void ALockedCitysSignAtTheEdgeTakesATapWhereItIsDrawn(int width, int height, string city)
    {
        using var game = RefusalVerbs.StartToRefuse("a locked city without a price");
        game.Engine.Resize(width, height);
        game.Run(1);
        var storage = game.Storage(city);
        var sign = storage.citySign.GetInChildren<CitySign>()!;
        game.PanTo(storage);
        for (var drag = 0; drag < 20 && Place(storage.SceneObject).X < Screen.Width + 20; drag++)
        {
            var by = MathF.Max(30 * Ui.Scale, (Screen.Width + 20 - Place(storage.SceneObject).X) / 2);
            game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(by, 0), frames: 8);
            game.Step(15);
        }

        game.Run(1);
        var drawn = Ui.ScreenRectOf(sign.SceneObject);
        Assert.True(Place(storage.SceneObject).X > Screen.Width, $"{city}'s storage is still on the screen.");
        Assert.True(Rect.Between(Vector2.Zero, Screen.Size).Holds(drawn), $"{city}'s sign at {drawn} is not on the screen.");

        game.Tap(drawn.Center);
        var seen = Watch(game, seconds: 0.8, () => sign.label.Color);

        Assert.Contains(seen, color => color.WithAlpha(1) == Palette.Warn);
    }

    [Fact]
    public void AHarvestIntoAFullStorageSwellsItsAlreadyRedBar()
    {
        using var game = RefusalVerbs.StartToRefuse("a harvest into a full storage");
        var (tapped, bar, _) = game.ReadyToRefuse("a harvest into a full storage");
        var rest = bar!.Transform.LocalScale;

        game.Tap(tapped);
        var seen = Watch(game, seconds: 1.2, () => bar.Transform.LocalScale);

        Assert.Contains(seen, scale => Math.Abs(scale.X - rest.X) > 0.05f * rest.X);
        Assert.Equal(rest, seen[^1]);
    }

    [Fact]
    public void AnEmptyNameSubmittedByTheEnterKeyIsRefusedAndKeepsTheKeyboard()
    {
        using var game = RefusalVerbs.StartToRefuse("Confirm with an empty name");
        var box = game.The<EnterName>();
        game.Engine.Input.PressKey(EditKey.Enter);
        game.Step();

        var seen = Watch(game, seconds: 0.5, () => box.inputField.Placeholder!.Color);
        Assert.Contains(seen, color => color.WithAlpha(1) == Palette.Warn);
        Assert.True(box.inputField.HasFocus);
        Assert.True(box.SceneObject.ActiveSelf);
    }

    private const double BusyFrame = 0.2;

    /// <summary>Makes every frame from now on last as long as a busy machine's.</summary>
    internal static void SlowDown(PlayedGame game) =>
        game.Engine.BeforeFrame = () => game.Engine.Clock.Advance(TimeSpan.FromSeconds(BusyFrame) - TestRuntime.FrameLength);

    private static Vector2 Place(SceneObject thing) => thing.Transform is UiRect
        ? Ui.ScreenPointOf(thing)
        : Camera.Main!.WorldToScreen(thing.Transform.Position).AsVector2();

    private static List<T> Watch<T>(PlayedGame game, double seconds, Func<T> look)
    {
        var seen = new List<T> { look() };
        for (var until = Time.Now + seconds; Time.Now < until;)
        {
            game.Step();
            seen.Add(look());
        }

        return seen;
    }
}
