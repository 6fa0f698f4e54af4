/*
 * Assembles the world map scene: the sea and islands on one canvas, the counters and popups on the
 * HUD layers, and a Start object that ties them together. Build creates things in order of need,
 * since the tutorials take the input and layers, and WorldStart takes the islands, tutorials and
 * level bar. The private helpers each add one widget to the Widgets layer or through
 * WealthWidgets.
 */
namespace Orvel.Content;

/// <summary>The scene in which the player picks a region: three islands in a sea.</summary>
public static class WorldMapScene
{
    /// <summary>
    /// WorldButton passes this name to its LoaderWorld, so changing it also changes which scene the
    /// way back asks for.
    /// </summary>
    public const string Name = "WorldMap";

    private static readonly Color DeepSea = Color.Hex(0x3E8FB8);

    public static void Build(SceneObject root)
    {
        var input = root.Child("Input").Add(new InputManager());
        var map = root.ScreenCanvas("Map", sortOrder: -1);
        map.Fill("Deep Sea", DeepSea);
        map.Image("Sea", "WorldMap/sea");

        var layers = new HudLayers(root);
        var regions = new Islands(layers).AddTo(map);
        var tutorials = GuideTemplates.Manager(root, input, layers);
        // The bar starts hidden, and WorldStart receives its object. It also needs the tutorial
        // manager, while the tutorials need the bar's object, so the link is set here, between
        // creating the two and adding the tutorials.
        var levelBar = WealthWidgets.LevelBar(layers).Hidden();
        levelBar.tutorialManager = tutorials;
        WorldTutorials.AddTo(tutorials, layers, regions, levelBar.SceneObject);
        AddUserId(layers);

        var start = root.Child("Start");
        // SetTycoonName is added to the same object while WorldStart's initializer runs, so it
        // exists before WorldStart is attached. It gets the map's counters and top list as one
        // group, together with the hidden name box.
        start.Add(new WorldStart
        {
            playerLevelBarGO = levelBar.SceneObject,
            regionLockManager = regions,
            tutorialManager = tutorials,
            setTycoonName = start.Add(new SetTycoonName
            {
                worldUIGOs =
                [
                    Progress(layers).SceneObject,
                    NetWorth(layers),
                    TopListHud.AddTo(layers, place: 0),
                ],
                enterName = NameBox.Build(layers.Popups),
            }),
        });
    }

    private static WorldProgress Progress(HudLayers layers)
    {
        var widget = layers.Widgets.Widget("World Progress", 400, 72).At(Anchor.Top, 0, -6);
        var fill = widget.Bar("Progress", 360, 32);
        // Bar returns the fill, so the track has to be reached as its parent. The track is what
        // gets placed, and it carries the caption and the text.
        var track = fill.SceneObject.Parent!.At(Anchor.Right, 0, 0);
        widget.Picture("Icon", "Icons/world-map", 60).At(-168, 0);
        track.Label("Caption", "World progress", Fonts.Small).At(0, -26);
        return widget.Add(new WorldProgress
        {
            progressFill = fill,
            progressText = track.Label("Text", "", Fonts.Light(18), 300, 26),
            floatingTextPrefab = WealthWidgets.FloatingAmount,
            coinPrefab = WealthWidgets.Coin,
        });
    }

    // Each region has money of its own, so the map counts what all of them have brought in.
    private static SceneObject NetWorth(HudLayers layers)
    {
        var counter = WealthWidgets.MoneyCounter(layers, showTotal: true).SceneObject;
        counter.Label("Caption", "Net worth", Fonts.Small).At(16, -32);
        return counter;
    }

    private static void AddUserId(HudLayers layers)
    {
        // The label starts empty; ShowCoreUserId sits on the same object and holds the reference
        // through which it can be filled.
        var label = layers.Widgets.Label("User Id", "", Fonts.Small).At(Anchor.BottomLeft, 12, 8);
        label.SceneObject.Add(new ShowCoreUserId { coreUserIdText = label });
    }
}
