/*
 * Turns a resource into a scene template by looking up its name in a table of drawing methods. A
 * match is drawn through ModelShelf, under a key built from the name, and placed in the parent;
 * other names get an empty object. Either way, the building site and then the animation hook are
 * added to the same root.
 */
using Orvel.Economy;
using Orvel.Game;

namespace Orvel.Content;

/// <summary>The farm, mine or factory of each resource, together with the building site that precedes it.</summary>
public static class PlotModels
{
    /// <summary>
    /// Keys are compared with resource.name exactly, case and spaces included, so "iron" and "iron
    /// ore" lead to different drawings.
    /// </summary>
    private static readonly Dictionary<string, Action<Model>> Drawings = new()
    {
        ["lemon"] = Orchards.Lemons,
        ["orange"] = Orchards.Oranges,
        ["peaches"] = Orchards.Peaches,
        ["apples"] = Orchards.Apples,
        ["cherries"] = Orchards.Cherries,
        ["walnuts"] = Orchards.Walnuts,
        ["corn"] = CropFields.Corn,
        ["watermelon"] = CropFields.Watermelons,
        ["asparagus"] = CropFields.Asparagus,
        ["rye"] = GrainFields.Rye,
        ["wheat"] = GrainFields.Wheat,
        ["canola oil"] = GrainFields.Canola,
        ["beef"] = Pastures.CattlePen,
        ["milk"] = Pastures.Dairy,
        ["wool"] = Pastures.SheepFold,
        ["bacon"] = Pastures.Pigsty,
        ["wood"] = WildHarvests.Sawmill,
        ["maple syrup"] = WildHarvests.SugarShack,
        ["tuna"] = WildHarvests.Fishery,
        ["iron ore"] = Mines.IronOre,
        ["copper ore"] = Mines.CopperOre,
        ["copper"] = Mines.Copper,
        ["silver"] = Mines.Silver,
        ["gold"] = Mines.Gold,
        ["oil"] = HeavyWorks.OilWell,
        ["stone"] = HeavyWorks.Quarry,
        ["iron"] = HeavyWorks.Ironworks,
        ["orange juice"] = Kitchens.JuiceBar,
        ["cheese"] = Kitchens.Creamery,
        ["tuna melt"] = Kitchens.Diner,
        ["apple pie"] = Kitchens.Bakery,
    };

    /// <summary>Goods that no plot grows, such as letters, have only the building site.</summary>
    public static Template<SceneObject> For(Resource resource) => parent =>
    {
        // Both branches yield a root, so the steps below need not know whether a drawing was
        // found.
        var root = Drawings.TryGetValue(resource.name, out var draw)
            ? ModelShelf.Get($"Plot {resource.name}", draw).Place(parent, runsWhile: "Play")
            : parent.Child("Plot");
        var site = root.Child(DynamicPlot.LockedMeshName);
        site.Add(new MeshRenderer { Mesh = BuildingSite.Mesh, Material = ModelMaterials.Lit, CastShadows = true });
        site.SetActive(false);
        // The arrays are filled once, from what hangs under the root at this moment, so this must
        // follow the placing of the model; animators or emitters added later would be left out.
        root.Add(new PlayAnimations
        {
            animators = [.. root.GetAllInChildren<Animator>()],
            particleSystems = [.. root.GetAllInChildren<ParticleEmitter>()],
        });
        return root;
    };
}
