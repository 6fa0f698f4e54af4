/*
 * Checks that a city's sign and stock bar stay fully opaque and uncovered while money, a quest pin
 * or a purchase nearby changes the map. The tests bring the region into a state through the played
 * game, let it run, and hand the result to the two assertion helpers. AssertInSight covers
 * visibility and overlap, and AssertBeside covers how near and how large a marker is.
 */
namespace Orvel.Game.Tests;

/// <summary>A city's name and stock stay readable, whatever comes to the city.</summary>
public sealed class SignTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test has its own region
    /// and Dispose ends it.
    /// </summary>
    private readonly PlayedGame game = PlayedGame.InRegion(saved: new SavedGame { Money = 20_000 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void MoneyAndAQuestStandBesideTheNameAndStockAtEveryZoom()
    {
        var prescott = game.City("Prescott");
        var chest = prescott.SetMoneyPickup(20_000);
        game.StartQuest(TimeSpan.FromHours(1), from: ["Prescott"]);
        game.PanTo(prescott.storage);
        var pin = game.Shown<QuestIcon>().Single().SceneObject.FindChild("Pin")!;

        // In to the nearest, then out to the farthest that the wheel goes.
        foreach (var notches in new[] { 0, 6, -3, -3, -3, -3 })
        {
            // Turns add up: after 0, 6, -3, -3, -3, -3 the sum runs 0, 6, 3, 0, -3, -6, unless the
            // zoom meets a limit on the way.
            game.Engine.Input.TurnWheel(notches, Ui.ScreenPointOf(prescott.citySign));
            game.Run(1.5);
            AssertInSight(prescott, chest.onScreenIcon.SceneObject, pin);
            AssertBeside(prescott.citySign, pin);
        }
    }

    [Fact]
    public void ANeighboursSignStockAndWaitingTrainStayWhenACityIsBought()
    {
        game.Harvest("Phoenix");
        game.Sell("Phoenix", to: "Gila Bend");
        game.Jump(TimeSpan.FromMinutes(10));
        game.Collect(game.Pickups.Single());
        var gilaBend = game.City("Gila Bend");
        // Single throws unless exactly one train waits, so the setup above is checked before the
        // purchase.
        var waiting = gilaBend.storage.trainIcons.GetAllInChildren<TrainIcon>().Single();

        game.BuyCity("Yuma");
        // The waits follow one another, so the looks come 0.3, 1.3 and 4.3 seconds after the
        // purchase, during any short fade as well as after it.
        foreach (var wait in new[] { 0.3, 1, 3 })
        {
            game.Run(wait);
            AssertInSight(gilaBend);
            Assert.True(waiting.SceneObject.ActiveInHierarchy);
            Assert.Equal(1, waiting.SceneObject.GetInParents<MapLabel>()!.group.Alpha);
        }
    }

    /// <summary>A marker reads as the city's when it stands against its sign, not in the air between the towns.</summary>
    private static void AssertBeside(SceneObject sign, SceneObject marker)
    {
        var (board, pin) = (Ui.ScreenRectOf(sign), Ui.ScreenRectOf(marker));
        // On each axis one difference is positive when the rectangles are apart, and both are zero
        // or less when they overlap. A board from x 100 to 200 and a pin from 210 to 230 give -130
        // and 10, so the gap is 10.
        var gap = Vector2.Max(Vector2.Zero, Vector2.Max(board.Min - pin.Max, pin.Min - board.Max));
        var zoom = RegionObjects.Camera.zoomLevel;
        Assert.True(gap.Length() <= 12 * Ui.Scale, $"{marker} at {pin} stands {gap} from the sign at {board}, zoom {zoom}");
        Assert.True(pin.Height >= 24 * Ui.Scale, $"{marker} is {pin.Height} px tall at zoom {zoom}");
    }

    /// <summary>
    /// Without markers only the sign's own visibility is checked. Alpha must be exactly 1, so a
    /// half-faded part fails.
    /// </summary>
    private static void AssertInSight(City city, params SceneObject[] markers)
    {
        var zoom = RegionObjects.Camera.zoomLevel;
        SceneObject[] sign = [city.citySign, city.storage.capacityBar];
        foreach (var part in sign)
        {
            Assert.True(part.ActiveInHierarchy, $"{part} at zoom {zoom}");
            Assert.Equal(1, part.GetInParents<MapLabel>()!.group.Alpha);
            foreach (var marker in markers)
            {
                var (covered, cover) = (Ui.ScreenRectOf(part), Ui.ScreenRectOf(marker));
                Assert.False(covered.Overlaps(cover), $"{marker} at {cover} covers {part} at {covered}, zoom {zoom}");
            }
        }
    }
}
