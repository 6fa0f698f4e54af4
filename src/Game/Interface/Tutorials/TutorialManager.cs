namespace Orvel.Game;

/// <summary>Keeps the record of completed tutorials.</summary>
public sealed class TutorialManager : Component
{
    private readonly string tutorialJSON = SaveFile.PathOf("/tutorial");
    private TutorialData tutorialData = new();

    public bool IsTutorialComplete(string tutorial) => tutorialData.tutorialsCompleted.Contains(tutorial);

    public void CompleteTutorial(string tutorial)
    {
        tutorialData.tutorialsCompleted.Add(tutorial);
        SaveFile.Write(tutorialJSON, tutorialData);
    }

    /// <summary>Completes an id on behalf of the game, for the tutorials that wait for it.</summary>
    public void Release(string id) => CompleteTutorial(id);

    protected override void OnCreated() => tutorialData = SaveFile.Read<TutorialData>(tutorialJSON) ?? new();

    private sealed class TutorialData
    {
        public List<string> tutorialsCompleted = [];
    }
}
