namespace Orvel.Content;

/// <summary>A plot: its model, its countdown, a factory's inputs, and the pin that calls for a harvest.</summary>
internal static class PlotTemplate
{
    private const int MostInputs = 3;
    private const float BarWidth = 70;

    public static DynamicPlot Build(SceneObject city, int id, Vector3 localPosition, DynamicPlot.MeshPrefabs[] models)
    {
        var site = city.Child($"Plot {id}", localPosition);
        var touchable = site.TapBox(new Vector3(MapCity.PlotSize + 3, 14, MapCity.PlotSize + 3));
        var front = site.MapLabel("Bars", new Vector3(0, 0, -MapCity.PlotSize / 2), hidesInBid: true);
        var inputs = site.MapLabel("Inputs", new Vector3(0, 0, -MapCity.PlotSize / 2), hidesInBid: true);
        var above = site.MapLabel("Calls", new Vector3(0, 5, -5), hidesInBid: true);
        var fill = front.Bar("Progress", BarWidth, 22);
        var track = fill.SceneObject.Parent!.At(0, -4);
        var plot = site.Add(new DynamicPlot
        {
            id = id,
            progressBar = track.Require<Image>(),
            progressBarFill = fill,
            progressLabel = track.Label("Time", "", MapLabels.Text),
            progressBarFillNormal = Sprite.Load("Ui/bar-green"),
            progressBarFillBoosted = Sprite.Load("Ui/bar-blue"),
            harvestIcon = HarvestPin(above, touchable),
            inputBars = [.. Enumerable.Range(0, MostInputs).Select(slot => InputBar(inputs, slot))],
            meshParent = site.Child("Model"),
            meshPrefabs = models,
            purchaseButton = above.RoundButton("Build", "Icons/plus", ButtonColor.Green, 38).At(0, 2).Hidden(),
            celebrationFXPrefab = Effects.Upgrade,
            newsFXPrefab = Effects.News,
        });
        touchable.OnFingerUp += plot.OnTap;
        plot.purchaseButton.SceneObject.Solid();
        plot.purchaseButton.OnFingerUp += plot.OnButtonUp;
        return plot;
    }

    /// <summary>Has the counters of each plot give way to those of the city's plots before it, where they would meet.</summary>
    public static void Crowd(DynamicPlot[] plots)
    {
        var counters = plots.Select(plot => plot.inputBars[0].SceneObject.GetInParents<MapLabel>()!).ToArray();
        for (var i = 0; i < counters.Length; i++)
        {
            counters[i].givesWayTo = counters[..i];
        }
    }

    /// <summary>The models of all regions' plots, by region and resource.</summary>
    public static DynamicPlot.MeshPrefabs[] Models() =>
    [
        .. ResourceManager.Catalogue.GroupBy(resource => resource.regionId).Select(region =>
            new DynamicPlot.MeshPrefabs([.. region.Select(ModelOf)])),
    ];

    // Asked for only when a plot shows it: quest goods have no model, and other regions' would be built in vain.
    private static Template<SceneObject> ModelOf(Resource resource) => parent => PlotModels.For(resource)(parent);

    private static ResourceHarvestIcon HarvestPin(SceneObject label, Touchable plot)
    {
        var holder = label.Element("Harvest");
        var pin = holder.Element("Pin");
        pin.Add(new Pulsate { scale = 1.14f, duration = 0.55f });
        pin.Picture("Glow", "Ui/glow-gold", 76).At(0, 29);
        pin.Image("Frame", "Markers/pin-brass").Sized(45, 55).At(0, 24).SceneObject.Solid().Touchable(plot.FingerUp);
        return holder.Add(new ResourceHarvestIcon
        {
            frame = pin,
            icon = pin.Picture("Resource", null, 35).At(0, 29),
            notification = pin.NewsMark(20, 42),
            notificationSpriteUp = Sprite.Load("Icons/price-up"),
            notificationSpriteDown = Sprite.Load("Icons/price-down"),
        });
    }

    // A factory's plots stand close together, and a stack any taller would cover the plot behind and its sign.
    private static DynamicPlotInputBar InputBar(SceneObject label, int slot)
    {
        var fill = label.Bar($"Input {slot + 1}", 50, 20, "Ui/bar-brass");
        var track = fill.SceneObject.Parent!.At(9, -3 + 21 * slot);
        return track.Add(new DynamicPlotInputBar
        {
            fill = fill,
            icon = track.Picture("Resource", null, 21).At(Anchor.Left, -18),
            text = track.Label("Count", "", MapLabels.Text).At(1, 0),
        }).Hidden();
    }
}
