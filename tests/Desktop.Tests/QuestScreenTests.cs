/*
 * Plays one region through a real window, at two window sizes, and photographs the quest, news,
 * goal and top-list views in turn. A single test drives the game by taps, quests and supplies, and
 * the order matters, since each step sets up what the next view shows. Its local function
 * Photograph waits for a view, takes the picture and checks the labels for cut-off or misplaced
 * text.
 */
using Orvel.Economy;
using Orvel.Game;

namespace Orvel.Desktop.Tests;

/// <summary>Walks through the quest, goal, news and top-list views in the real window, and photographs each.</summary>
public class QuestScreenTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void EveryViewOpensByMouseAndKeepsItsTextsWholeAndInTheWindow(int width, int height)
    {
        var saved = new SavedGame { Money = 48_000, Earned = 530_000, Level = 3 };
        using var game = PlayedGame.InRegion(1, saved, new RealWindow(width, height));
        var widgets = game.Hud.widgets;

        game.HandOver(game.StartQuest(TimeSpan.FromMinutes(9), from: ["Prescott"]).Packages[0]);
        // Two seconds let this quest run out while the other two have minutes to spare; the wait
        // below needs FAILED on the second widget.
        game.StartQuest(TimeSpan.FromSeconds(2), from: ["Prescott"]);
        game.HandOver(game.StartQuest(TimeSpan.FromMinutes(12), from: ["Gila Bend", "Phoenix"]).Packages[0]);
        game.WaitUntil(() => game.QuestWidgets[1].timer.Shown == "FAILED");
        game.Tap(game.QuestWidgets[2]);
        Photograph<QuestPanel>("quest");

        game.Tap(game.QuestWidgets[2]);
        game.Tap(game.Shown<QuestIcon>()[^1]);
        game.Run(1);
        Photograph<QuestBid>("quest-bid");
        game.AcceptQuestBid();

        game.Tap(widgets.NewsEvents);
        Photograph<NewsEventsPanel>("news");

        game.Hub.RouteManager.UnlockCity(game.City("Flagstaff").id);
        // Supplies 420 now and 380 near the end, 800 in all; RegionCompleted is awaited only after
        // the second delivery and the coins.
        game.SupplyObjective(420);
        game.Tap(widgets.RegionGoals);
        Photograph<RegionGoalPanel>("region-goals");

        game.Tap(widgets.RegionGoals);
        game.PanTo(game.The<RegionQuestObjective>());
        Photograph<RegionQuestObjective>("objective");

        game.RivalScores("<color=red>The Very Long Haul & Freight Company", TopListType.NET_WORTH, 2_400_000);
        var list = game.OpenTopList();
        game.Tap(list.netWorthTab);
        game.Screenshot($"top-list-{width}");
        game.Tap(list.SceneObject.GetAllInChildren<Button>().Single(button => button.SceneObject.Name == "Close"));

        game.SupplyObjective(380);
        game.Hub.OrvelCoinsManager.GetOrvelCoins().IncreaseCount(270_000);
        game.Run(1);
        Photograph<RegionCompleted>("region-completed");

        game.RestartInRegion();
        // Reads the widgets from the HUD again, because the local variable still holds those from
        // before the restart.
        game.Tap(game.Hud.widgets.RegionGoals);
        Photograph<RegionGoalsCompletedPanel>("region-summary");

        void Photograph<T>(string name) where T : Component
        {
            var view = game.WaitFor<T>();
            game.Run(0.5);
            game.Screenshot($"{name}-{width}");
            Assert.All(view.SceneObject.GetAllInChildren<Label>(), label =>
            {
                Assert.False(label.IsCutShort, label.Text);
                // Tests one point of each label, not its whole rectangle; text that is cut off is
                // caught by the check above.
                Assert.True(new Rect(0, 0, width, height).Contains(Ui.ScreenPointOf(label.SceneObject)), label.Text);
            });
        }
    }
}
