using Orvel.Game;

namespace Orvel.Support;

/// <summary>A newcomer, who does only what the guide, his arrow and a booster pack's prompts ask for.</summary>
public static class TutorialVerbs
{
    private const int MostMoves = 40;

    public static string[] AllBut(params string[] tutorials) => [.. SavedGame.EveryTutorial.Except(tutorials)];

    extension(PlayedGame game)
    {
        public TutorialManager Tutorials => game.The<TutorialManager>();

        /// <summary>The header of the guide's panel, while he speaks.</summary>
        public string? GuideSays => game.Shown<TutorialPanel>().SingleOrDefault()?.tutorialHeader.Text;

        /// <summary>Waits until the player is asked for something; false when the teaching has ended instead.</summary>
        public bool AwaitGuidance()
        {
            game.WaitUntil(() => IsAsked(game) || (!game.Tutorials.IsTeaching && !game.Tutorials.isUpstaged()), 90);
            game.Run(0.7);
            return IsAsked(game);
        }

        /// <summary>Does the one thing that is asked for, tapping the arrow's target or the arrow.</summary>
        public void Obey(bool tapTheArrow = false)
        {
            if (Scene.Find<BoostersOpening>() is not null)
            {
                game.OpenPack();
            }
            else if (IsAskedForName())
            {
                game.Type("Night Owls");
                game.Tap(game.The<RobberyPanel>().submitButton);
            }
            else if (Scene.Find<TutorialArrow>() is { } arrow)
            {
                game.Tap(Ui.ScreenPointOf(tapTheArrow ? arrow.touchable.SceneObject : arrow.SceneObject));
            }
            else
            {
                game.Tap(game.Shown<TutorialPanel>().Single().continueBtnTouchable);
            }
        }

        public void Obey(int times)
        {
            for (var move = 0; move < times; move++)
            {
                game.AwaitGuidance();
                game.Obey();
            }
        }

        /// <summary>Obeys until nothing more is asked, and answers the headers that were read on the way.</summary>
        public List<string> FollowGuide(bool tapTheArrow = false, Action? beforeEachMove = null)
        {
            var heard = new List<string>();
            while (game.AwaitGuidance())
            {
                heard.Add(heard.Count < MostMoves
                    ? game.GuideSays ?? ""
                    : throw new InvalidOperationException("Going in circles: " + string.Join(", ", heard)));
                beforeEachMove?.Invoke();
                game.Obey(tapTheArrow);
            }

            return heard;
        }

        public void OpenPack()
        {
            var pack = game.WaitFor<BoostersOpening>();
            game.WaitUntil(() => game.Shown<BoosterCardReveal>().Count == pack.cardPlacements.Length);
            game.Shown<BoosterCardReveal>().ForEach(game.Tap);
            game.Tap(pack.closePrompt);
            game.WaitUntil(() => !pack.SceneObject.ActiveSelf);
        }
    }

    private static bool IsAskedForName() => Scene.Find<RobberyPanel>() is { isOpen: true, namePanel.ActiveSelf: true };

    private static bool IsAsked(PlayedGame game) =>
        Scene.Find<BoostersOpening>() is not null
        || IsAskedForName()
        || Scene.Find<TutorialArrow>() is not null
        || game.Shown<TutorialPanel>().Exists(panel => panel.continueBtnTouchable.SceneObject.ActiveSelf);
}
