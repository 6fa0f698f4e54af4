using Orvel.Economy;
using Orvel.Game;

namespace Orvel.Content;

/// <summary>The farm, mine or factory of each resource, together with the building site that precedes it.</summary>
public static class PlotModels
{
    public static Template<SceneObject> For(Resource resource) => parent =>
    {
        var root = ModelShelf.Get($"Plot {resource.name}", Shed).Place(parent, runsWhile: "Play");
        root.Child(DynamicPlot.LockedMeshName).Add(new MeshRenderer
        {
            Mesh = new MeshKit().Box(default, new(16, 0.4f, 16), Color.Hex(0xB98B55)).ToMesh(),
            Material = ModelMaterials.Lit,
        }).SceneObject.SetActive(false);
        root.Add(new PlayAnimations
        {
            animators = [.. root.GetAllInChildren<Animator>()],
            particleSystems = [.. root.GetAllInChildren<ParticleEmitter>()],
        });
        return root;
    };

    private static void Shed(Model model) => model.Body.Box(default, new(12, 6, 10), Color.Hex(0xC8452F))
        .Roof(new(0, 6, 0), new(14, 4, 12), Color.Hex(0x566070));
}
