/*
 * Builds the three islands of the world map and hands them to one RegionLockManager. Each island
 * holds a locked and an open version of itself, and its RegionSelect receives both, along with the
 * arrow, the flags and the timer, and answers the taps. The preview cards and the transition mask
 * are made once per Islands object and shared by its islands.
 */
namespace Orvel.Content;

/// <summary>The world map's region buttons, with the cards and the mask that they share.</summary>
internal sealed class Islands(HudLayers layers)
{
    /// <summary>
    /// The timer is placed from it too: -128 + 64 puts it at -64.
    /// </summary>
    private const float PlateY = -128;

    // The sea's picture has its shores and bridges painted for these places.
    private static readonly Vector2[] Places = [new(-380, 0), new(62, -158), new(372, 118)];

    private readonly RegionPreviewPanel previewCard = RegionCards.Preview(layers.Panels);
    private readonly CompletedRegionPreviewPanel completedCard = RegionCards.Completed(layers.Panels);
    private readonly TransitionMask mask = Mask(layers.Curtain);

    public RegionLockManager AddTo(SceneObject map)
    {
        var regions = map.Sheet("Regions");
        // The index gives the region's number, so the order of Places matters: the third place, at
        // (372, 118), becomes region 3.
        return regions.Add(new RegionLockManager
        {
            regionSelects = [.. Places.Select((place, index) => Island(regions, index + 1).At(place.X, place.Y))],
        });
    }

    private static TransitionMask Mask(SceneObject parent)
    {
        var hole = parent.Element("Transition Mask", 160, 160);
        hole.Add(new ClipMask { CornerRadius = 80, IsHole = true });
        var dark = hole.Fill("Gray Out", Palette.Dim.WithAlpha(1)).At(0, 0).Sized(6000, 6000).SceneObject;

        // Neither lets a tap through: it could make another region current while this one's scene is on its way.
        hole.Add(new HitArea());
        hole.Touchable();
        dark.Touchable();
        // A sibling of the hole, not a child, so it is hidden separately and the TransitionMask
        // needs its own reference to it.
        var note = parent.Label("Loading", "Loading...", Fonts.Title).Hidden();
        return hole.Add(new TransitionMask { grayOutGO = dark, loadingNote = note.SceneObject }).Hidden();
    }

    private static SceneObject Locked(SceneObject island, int regionId)
    {
        var lockedImage = island.Image("Locked", $"WorldMap/region-{regionId}-locked");
        lockedImage.BlocksRays = false;
        var locked = lockedImage.SceneObject;

        // Like the open region's, only the land takes a tap, which it answers by shaking its head.
        locked.Element("Touch", 380, 290).Add(new HitArea());
        locked.Picture("Lock", "Icons/lock", 84).At(0, 6);
        locked.Image("Plate", "Ui/pill").Sized(250, 40).At(0, -64).SceneObject
            .Label("Text", $"Complete Region {regionId - 1} first", Fonts.Light(18));
        return locked;
    }

    private static SceneObject Arrow(SceneObject parent)
    {
        var arrow = parent.Element("Arrow").At(0, 130);
        arrow.Image("Picture", "Markers/arrow-down");
        // The clip finds its target by the name "Picture" and moves that child, not the arrow
        // itself: from 0 up to 18 units at half a second and back to 0 after one, so the loop has
        // no jump.
        arrow.Add(Animator.Looping(new Clip("bob", 1f).On("Picture").Y((0, 0), (0.5, 18), (1, 0))));
        return arrow;
    }

    private static Skeleton Flag(SceneObject parent, string name)
    {
        var flag = FlagFigure.Build(parent, name).At(110, -40);
        // Both flags start switched off. They share one place, so the waving one can follow the
        // falling one without a shift.
        flag.Enabled = false;
        return flag;
    }

    /// <summary>
    /// Passed to RegionSelect as a method in place of a prefab, so each call builds a new pickup
    /// under the given parent.
    /// </summary>
    private static MoneyPickupWorld DailyProfit(SceneObject parent)
    {
        var root = parent.Element("Daily Profit", 130, 150).At(0, 10);
        root.Add(new HitArea());
        var container = root.Element("Money", 96, 96).At(0, -12);
        // Keeps the pictures from catching taps meant for the root's larger hit area.
        container.Add(new CanvasGroup { BlocksRays = false });
        container.Add(new FlatBox { Size = new Vector2(30, 30) });
        var pickup = root.Add(new MoneyPickupWorld
        {
            containerGO = container,
            sourceGO = container,
            sunrayGO = container.Picture("Rays", "Ui/rays", 240).SceneObject,
            backGlowGO = container.Picture("Glow", "Ui/glow-gold", 110).SceneObject,
        });
        // Added after the rays and the glow, which the initializer above creates, so it comes last
        // among them and isn't covered.
        container.Picture("Icon", "Icons/money-3", 96);
        root.Touchable(pickup.OnTap);
        return pickup;
    }

    private RegionSelect Island(SceneObject parent, int regionId)
    {
        var island = parent.Element($"Region {regionId}");
        var highlight = island.Image("Highlight", $"WorldMap/region-{regionId}-highlight").Hidden();
        var open = island.Element("Unlocked", 380, 290);
        open.Add(new HitArea());

        // The pictures' clear corners reach over the neighbours, so only the hit area takes taps.
        var land = open.Image("Land", $"WorldMap/region-{regionId}");
        land.BlocksRays = false;
        open.Image("Plate", "Ui/ribbon").Sized(220, 68).At(0, PlateY).SceneObject
            .Label("Name", $"Region {regionId}", Fonts.Light(24)).At(0, 6);
        // Clear of the ribbon's upturned ends, which reach above its box.
        var timer = open.Image("Timer", "Ui/pill").Sized(164, 40).At(0, PlateY + 64).SceneObject;
        timer.Picture("Icon", "Icons/money-2", 40).At(Anchor.Left, 2, 2);

        // Region 3 requires regions 1 and 2, while region 1 gets an empty range and so requires
        // none.
        var select = island.Add(new RegionSelect
        {
            regionId = regionId,
            regionRequirements = [.. Enumerable.Range(1, regionId - 1)],
            lockedGroup = Locked(island, regionId),
            unlockedGroup = open,
            arrow = Arrow(open),
            highlight = highlight,
            flagDropSkeletonGraphic = Flag(open, "Falling Flag"),
            flagWavingSkeletonGraphic = Flag(open, "Waving Flag"),
            moneyPickupTimer = timer,
            moneyPickupLabel = timer.Label("Time", "", Fonts.Light(20), 112, 28).At(18, 0),
            moneyPickupPrefab = DailyProfit,
            regionPreviewPanel = previewCard,
            completedRegionPreviewPanel = completedCard,
            loaderRegion = island.Add(new LoaderRegion { regionId = regionId }),
            transitionMask = mask,
        });
        // Taps are connected only now because their handlers belong to the RegionSelect, which
        // needs the two groups first.
        open.Touchable(select.OnTap);
        // Found by name, so the child that Locked creates must go on being called "Touch".
        select.lockedGroup.FindChild("Touch")!.Touchable(select.OnLockedTap);
        return select;
    }
}
