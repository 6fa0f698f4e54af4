/*
 * Carries the shared objects of a region while it is built. The constructor makes the basics, in
 * an order set by their needs; the settable properties are filled in later by the features that
 * own them.
 */
namespace Orvel.Content;

/// <summary>
/// A region scene under construction: what each feature leaves for the later ones to wire themselves to.
/// </summary>
internal sealed class RegionSet
{
    /// <summary>
    /// The camera needs the map and input, the Hud needs the canvas of the layers, and the
    /// tutorials need input and layers, so these lines can't be freely reordered.
    /// </summary>
    public RegionSet(SceneObject root, int regionId)
    {
        Root = root;
        Map = RegionMap.Load(regionId);
        Input = root.Child("Input").Add(new InputManager());
        Camera = CameraRig.Build(root, Map, Input);
        Layers = new HudLayers(root);
        Hud = Layers.Canvas.Add(new Hud());
        Tutorials = GuideTemplates.Manager(root, Input, Layers);
    }

    public SceneObject Root { get; }
    public RegionMap Map { get; }
    public int RegionId => Map.RegionId;
    public InputManager Input { get; }
    public CameraController Camera { get; }
    public HudLayers Layers { get; }
    public Hud Hud { get; }
    public TutorialManager Tutorials { get; }

    /// <summary>
    /// Null until assigned, despite the type: null! only quiets the compiler, so a feature that
    /// reads this too early gets null.
    /// </summary>
    public CityManager Cities { get; set; } = null!;

    public SplineRouteManager Routes { get; set; } = null!;
    public TrainManager Trains { get; set; } = null!;

    public DayNightManager DayNight { get; set; } = null!;
    public BanditMode BanditMode { get; set; } = null!;
    public RobberyPanel RobberyPanel { get; set; } = null!;
}
