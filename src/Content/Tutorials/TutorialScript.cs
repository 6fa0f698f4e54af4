namespace Orvel.Content;

/// <summary>The words that tutorials are written in.</summary>
internal static class TutorialScript
{
    /// <summary>Long enough for the camera to arrive, or for a panel to finish opening.</summary>
    public const float Moment = 0.55f;

    extension(Tutorial tutorial)
    {
        /// <summary>Adds a step, which begins with whatever the one before showed or restricted cleared away.</summary>
        public Tutorial Step(Tutorial.TutorialStep step)
        {
            tutorial.tutorialSteps.Add(tutorial.ClearGuides + step);
            return tutorial;
        }

        /// <summary>Adds a step that is passed over when there is no call for it.</summary>
        public Tutorial StepIf(Func<bool> isCalledFor, Tutorial.TutorialStep step) =>
            tutorial.Step(() => (isCalledFor() ? step : tutorial.NextStep)());

        /// <summary>Adds a step in which the guide speaks until the player goes on.</summary>
        public Tutorial Say(string text) => tutorial.Step(() => tutorial.ShowTutorialPanelConfirm(text));

        /// <summary>Adds the last step. A gift comes after the record, so that no restart can bring it twice.</summary>
        public void End(Tutorial.TutorialStep? afterwards = null) => tutorial.Step(tutorial.Complete + afterwards);

        /// <summary>
        /// Adds the last step, which completes the tutorial only when what it teaches has happened. Otherwise the
        /// tutorial stops unrecorded, to be begun again.
        /// </summary>
        public void EndIf(Func<bool> hasHappened) => tutorial.Step(() =>
        {
            if (hasHappened())
            {
                tutorial.Complete();
            }
            else
            {
                tutorial.NextStep();
            }
        });

        /// <summary>Asks for a tap on an element of the interface.</summary>
        public void AskToTap(SceneObject element)
        {
            tutorial.Touch(element.Require<Touchable>());
            tutorial.ShowArrowOnUI(element);
        }

        /// <summary>Lights an element up while the guide speaks of it.</summary>
        public void Spotlight(SceneObject element)
        {
            tutorial.HideTutorialPanelMask();
            tutorial.MaskUI(element);
        }
    }

    extension(TutorialRegion tutorial)
    {
        /// <summary>Clears the screen, moves the camera to a thing, and advances when it has arrived.</summary>
        public void GoTo(SceneObject thing)
        {
            tutorial.ClosePanels();
            tutorial.LookAtRight(thing);
            tutorial.Wait(Moment);
        }

        /// <summary>Lights a plot up while the guide speaks of it.</summary>
        public void Spotlight(DynamicPlot plot)
        {
            tutorial.HideTutorialPanelMask();
            tutorial.Mask(plot.SceneObject);
        }

        /// <summary>Asks for a tap on a building, or on the labels that stand for it.</summary>
        public void AskToTapBuilding(SceneObject building, SceneObject labels)
        {
            tutorial.Touch(building.Require<Touchable>());
            labels.GetAllInChildren<Touchable>().ForEach(tutorial.Allow);
            tutorial.ShowArrowOn(building);
            tutorial.Mask(building);
        }
    }

    public static TutorialRegion Tutorial(this RegionSet set, string id, params string[] after) =>
        set.Tutorials.SceneObject.Child(id).Add(new TutorialRegion
        {
            tutorialRequirements = [.. after],
            trainManager = set.Trains,
            cameraController = set.Camera,
            banditMode = set.BanditMode,
            robberyPanel = set.RobberyPanel,
        });
}
