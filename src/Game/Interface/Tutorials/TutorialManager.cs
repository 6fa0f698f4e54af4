namespace Orvel.Game;

/// <summary>Runs a scene's tutorials, which are its children, one after another, and records those completed.</summary>
public sealed class TutorialManager : Component
{
    private const float ContinueSwellSeconds = 0.9f;
    private const float ContinueSwellStrength = 0.2f;

    public required InputManager inputManager;
    public required Transform tutorialParent;
    public required Template<TutorialPanel> tutorialPanelLeftPrefab;
    public required Template<TutorialPanel> tutorialPanelRightPrefab;
    public required Template<TutorialArrow> tutorialArrowPrefab;
    public required Template<TutorialMask> tutorialMaskPrefab;

    /// <summary>True while a pop-up needs the screen. A tutorial gives way, and starts over after it.</summary>
    public Func<bool> isUpstaged = () => false;

    private readonly List<Tutorial> tutorials = [];
    private readonly string tutorialJSON = SaveFile.PathOf("/tutorial");
    private TutorialData tutorialData = new();
    private (TutorialPanel Right, TutorialPanel Left, TutorialArrow Arrow, TutorialMask Mask)? guides;
    private Tutorial? running;

    /// <summary>True from <see cref="BeginTutorial"/> until no tutorial is left pending.</summary>
    public bool IsTeaching { get; private set; }

    public bool HasTutorial() => tutorials.Count > 0;

    public bool IsTutorialComplete(string tutorial) => tutorialData.tutorialsCompleted.Contains(tutorial);

    /// <summary>Finds the pending tutorials and wires them.</summary>
    public void GetTutorials()
    {
        Load();
        tutorials.Clear();
        var all = SceneObject.Children.Select(child => child.Get<Tutorial>()).OfType<Tutorial>();
        tutorials.AddRange(all.Where(IsPending));
        foreach (var tutorial in tutorials)
        {
            guides ??= CreateGuides();
            (tutorial.TutorialPanelRight, tutorial.TutorialPanelLeft, tutorial.TutorialArrow, tutorial.TutorialMask) =
                guides.Value;
            tutorial.InputManager = inputManager;
            tutorial.OnComplete = CompleteTutorial;
        }
    }

    /// <summary>Begins the first pending tutorial, as soon as no other one and no pop-up is in the way.</summary>
    public void BeginTutorial()
    {
        IsTeaching = true;
        BeginNext();
    }

    public void CompleteTutorial(string tutorial)
    {
        tutorialData.CompleteTutorial(tutorial);
        Save();
    }

    /// <summary>Completes an id on behalf of the game, and begins the tutorials that wait for it.</summary>
    public void Release(string id)
    {
        CompleteTutorial(id);
        BeginTutorial();
    }

    protected override void OnCreated() => GetTutorials();

    protected override void OnEnabled() => inputManager.TapLeftOut += PointBack;

    protected override void OnDisabled() => inputManager.TapLeftOut -= PointBack;

    protected override void OnLateFrame()
    {
        if (running is not null && (!running.IsUnderWay || running.HasLostItsTarget || isUpstaged()))
        {
            running.BreakOff();
            running = null;
        }

        BeginNext();
    }

    private bool IsPending(Tutorial tutorial) =>
        !IsTutorialComplete(tutorial.SceneObject.Name)
        && tutorial.tutorialRequirements.TrueForAll(IsTutorialComplete)
        && tutorial.appliesHere();

    private void BeginNext()
    {
        while (IsTeaching && running is null && !isUpstaged())
        {
            GetTutorials();
            if (tutorials is not [var next, ..])
            {
                IsTeaching = false;
            }
            else if (next.isOutgrown())
            {
                next.Complete();
            }
            else
            {
                running = next;
                next.Begin();
            }
        }
    }

    // A tap on what the guide leaves out is answered without sound: the arrow jumps at its target, or, with no arrow
    // shown, the guide's panel shakes its head and its button to go on swells.
    private void PointBack()
    {
        if (guides is not var (right, left, arrow, _))
        {
            return;
        }

        if (arrow.SceneObject.ActiveInHierarchy)
        {
            arrow.Nudge();
        }
        else if (new[] { left, right }.FirstOrDefault(panel => panel.SceneObject.ActiveInHierarchy) is { } panel)
        {
            Refusal.Refuse(panel);
            if (panel.continueBtnTouchable.SceneObject is { ActiveInHierarchy: true } next)
            {
                next.Transform.Swell(Vector3.One, ContinueSwellSeconds, ContinueSwellStrength);
            }
        }
    }

    private (TutorialPanel, TutorialPanel, TutorialArrow, TutorialMask) CreateGuides()
    {
        var made = (
            Create(tutorialPanelRightPrefab),
            Create(tutorialPanelLeftPrefab),
            Create(tutorialArrowPrefab),
            Mask: Create(tutorialMaskPrefab));
        made.Mask.SceneObject.SiblingIndex = 0;
        return made;
    }

    private T Create<T>(Template<T> template) where T : Component
    {
        var guide = template.Instantiate(tutorialParent.SceneObject);
        guide.SceneObject.SetActive(false);
        return guide;
    }

    private void Load() => tutorialData = SaveFile.Read<TutorialData>(tutorialJSON) ?? new();

    private void Save() => SaveFile.Write(tutorialJSON, tutorialData);

    private sealed class TutorialData
    {
        public List<string> tutorialsCompleted = [];

        public void CompleteTutorial(string id) => tutorialsCompleted.Add(id);
    }
}
