namespace Orvel.Content;

/// <summary>The landmark that each region builds, from its staked-out site to the opening day.</summary>
public static class ObjectiveModels
{
    public const int StageCount = 5;

    public static Template<SceneObject>[] Stages(int regionId) =>
    [
        .. Enumerable.Range(0, StageCount).Select(stage => ModelShelf.Template(
            $"Objective {regionId} stage {stage}",
            model => model.Body.Box(default, new(24, 1 + stage * 5, 24), Color.Hex(0xF6E9CC)))),
    ];
}
