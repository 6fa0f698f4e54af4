/*
 * Lays models out in a grid, photographs them before and after something happens, and asserts that
 * the picture changed around each one. LayOut sets up the ground, the camera and the models,
 * Differences counts changed pixels, and FromAfar takes a last picture at game size. Differences
 * projects through the studio's current camera, so the camera has to stay where it was for both
 * pictures until the comparison is done. Each test gets its own studio, but the lit material is
 * shared and has its glow reset in Dispose.
 */
using Orvel.Content;
using Orvel.Economy;
using Orvel.Game;
using Orvel.Rendering.Pipeline.Skinning;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

/// <summary>Photographs every model, close up and as small as the game shows it, for a person to judge.</summary>
public sealed class ModelSheetTests : IDisposable
{
    private static readonly Color[] RegionGround = [Color.Hex(0xD98E55), Color.Hex(0x7DB04E), Color.Hex(0x5E9450)];

    private readonly Studio studio = new(1600, 1000);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_plot_moves_while_it_produces(int regionId)
    {
        var grown = ResourceManager.Catalogue.Where(each => each.regionId == regionId && each.growthSpeed > 0).ToList();
        // The extra model at the end is a locked site. It appears in the pictures, but [..^1]
        // drops it from the list because it has no animation to test.
        var plots = LayOut(regionId, [.. grown.Select(PlotModels.For), Site(grown[0])], columns: 4, spacing: 25)[..^1];
        using var resting = studio.Shoot();

        plots.ForEach(plot => plot.Require<PlayAnimations>().Play());
        studio.Engine.Run(0.65f);
        using var working = studio.Shoot($"models-plots-{regionId}");

        Assert.All(plots, plot => Assert.True(Differences(resting, working, plot) > 40, $"{plot} stands still"));
        // Moves the camera, so it has to come after the comparison.
        FromAfar($"models-plots-{regionId}-small");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Cities_and_objectives_light_up_at_night(int regionId)
    {
        Template<SceneObject>[] templates =
        [
            .. ObjectiveModels.Stages(regionId),
            CityModels.Storage(regionId, false), CityModels.Storage(regionId, true),
            .. Enumerable.Range(0, 8).Select(cityId => CityModels.Town(regionId, cityId)),
        ];
        var models = LayOut(regionId, templates, columns: 5, spacing: 36);
        using var day = studio.Shoot($"models-cities-{regionId}");

        studio.Sun.Intensity = 0.05f;
        Graphics.Globals.SetColor("_LightmapColor", new Color(0.3f, 0.36f, 0.8f));
        // Taken with the night's light but before the windows glow. Comparing it with the next
        // picture leaves the emission as the only change; against the day, the dimmed sun alone
        // would pass.
        using var dark = studio.Shoot();
        ModelMaterials.Lit.With("_EmissionColor", Color.Hex(0xFFC266));
        using var night = studio.Shoot($"models-cities-{regionId}-night");

        Assert.All(models, model => Assert.True(Differences(dark, night, model) > 10, $"{model} stays dark"));
    }

    [Fact]
    public void Every_engine_smokes_from_its_stack()
    {
        Template<SceneObject>[] engines =
            [.. Enumerable.Range(1, 5).Select(TrainModels.Engine), .. Enumerable.Range(0, 4)
                .Select(TrainModels.RivalEngine)];
        // Engines come first and wagons last, so Take(engines.Length) below picks the nine engines
        // out of eleven models.
        var cars = LayOut(2, [.. engines, TrainModels.WagonEmpty, TrainModels.WagonLoaded], columns: 4, spacing: 15);
        // Turned before the first picture, since a turn between the two pictures would count as a
        // difference.
        cars.ForEach(car => car.Transform.LocalEulerAngles = Vector3.UnitY * 115);
        using var cold = studio.Shoot("models-trains");

        foreach (var (i, engine) in cars.Take(engines.Length).Index())
        {
            // Even places get the one smoke and odd places the other. An engine without a stack
            // fails here.
            engine.FindChild(
                TrainModels.Stack)!.Add(new ParticleEmitter(i % 2 == 0 ? Effects.Smoke : Effects.BoosterSmoke));
        }

        studio.Engine.Run(1.5f);
        using var steaming = studio.Shoot("models-trains-smoke");

        Assert.All(cars.Take(engines.Length), engine => Assert.True(Differences(cold, steaming, engine) > 40));
        FromAfar("models-trains-small");
    }

    [Fact]
    public void Celebrations_sound_and_clear_away_while_news_lasts()
    {
        var audio = new AudioRecorder();
        var (storage, orchard) = (CityModels.Storage(1, false), PlotModels.For(ResourceManager.Catalogue[1]));
        var hosts = LayOut(1, [storage, storage, orchard], columns: 3, spacing: 60);
        Template<SceneObject>[] templates = [Effects.Celebration, Effects.Upgrade, Effects.News];
        // The pairs follow the order of both lists: celebration and upgrade on the two storages,
        // news on the orchard. ToList matters, because a lazy sequence would instantiate the
        // effects again each time it is read.
        var effects = templates.Zip(hosts, (template, host) => template.Instantiate(host)).ToList();
        studio.Engine.Run(0.6f);
        studio.Shoot("models-effects").Dispose();

        studio.Engine.Run(3);
        studio.Shoot("models-effects-later").Dispose();

        // By now 3.6 seconds have passed, after which the first two effects must have removed
        // themselves and the news must remain.
        Assert.Equal([true, true, false], effects.Select(effect => effect.IsDestroyed));
        Assert.Contains("celebration_pop", audio.Posted);
    }

    [Fact]
    public void A_cow_lowers_its_head_on_the_GPU_and_its_bell_follows()
    {
        var town = LayOut(2, [CityModels.Town(2, 0)], columns: 1, spacing: 20)[0];
        var cow = town.GetInChildren<GpuAnimator>()!;
        var bell = cow.SceneObject.Children[0];
        // Hidden, so that only the baked mesh can change the picture.
        bell.SetActive(false);
        using var resting = studio.Shoot("cow-resting");
        var bellAtRest = bell.Transform.Position;

        studio.Engine.Run(1.1f);
        // At 1.1 seconds the animator must be between two states, with the old one still current
        // and the new one already next. The next 0.6 seconds let the head go down.
        Assert.Equal(("Rest", "Graze"), (cow.CurrentState, cow.NextState));
        studio.Engine.Run(0.6f);
        using var grazing = studio.Shoot("cow-grazing");

        Assert.True(Differences(resting, grazing, cow.SceneObject) > 1000);
        // The bell's position is read from its transform, which has to follow the animation even
        // while the bell is hidden.
        Assert.True(bell.Transform.Position.Y < bellAtRest.Y - 0.3f);
    }

    public void Dispose()
    {
        // The material outlives the studio, so a glow left on it would light the models of later
        // tests.
        ModelMaterials.Lit.With("_EmissionColor", Color.Black);
        studio.Dispose();
    }

    /// <summary>
    /// Wraps a plot's template so that only its locked mesh is active. The children are copied to a
    /// list before they are switched.
    /// </summary>
    private static Template<SceneObject> Site(Resource resource) => parent =>
    {
        var plot = PlotModels.For(resource)(parent);
        plot.Children.ToList().ForEach(part => part.SetActive(part.Name == DynamicPlot.LockedMeshName));
        return plot;
    };

    /// <summary>
    /// Returns the models in the order of their templates, which callers rely on to tell them
    /// apart. It also places the camera, so a test calls it before its first picture.
    /// </summary>
    private List<SceneObject> LayOut(int regionId, Template<SceneObject>[] templates, int columns, float spacing)
    {
        // Rounds up: eleven models in four columns need (11 + 3) / 4 = 3 rows.
        var rows = (templates.Length + columns - 1) / columns;
        var ground = new MeshKit().Patch(default, 480, 400, RegionGround[regionId - 1]).ToMesh("Ground");
        studio.Place(ground, Materials.Lit(), castShadows: false);
        // The distance grows with the width of the grid: four columns at 25 give 142. The minimum
        // of two spacings keeps a single model from filling too much of the view: at 20 it gives
        // 40, not 28.4.
        studio.LookAt(new Vector3(0, spacing / 7, 0), distance: spacing * Math.Max(columns * 1.42f, 2));
        var models = templates.Select(template => template.Instantiate()).ToList();
        foreach (var (i, model) in models.Index())
        {
            // Centres the grid on the origin: four columns run from -1.5 to 1.5, three rows from
            // -1 to 1, both then multiplied by the spacing.
            var (column, row) = (i % columns - (columns - 1) / 2f, i / columns - (rows - 1) / 2f);
            model.Transform.Position = new Vector3(column, 0, -row * 1.15f) * spacing;
        }

        return models;
    }

    /// <summary>From where a unit covers as many pixels as at a region's usual zoom in a small window.</summary>
    private void FromAfar(string name)
    {
        studio.LookAt(Vector3.Zero, distance: 480);
        studio.Shoot(name).Dispose();
    }

    /// <summary>The number of pixels around a model in which two pictures differ.</summary>
    private int Differences(SKBitmap before, SKBitmap after, SceneObject model)
    {
        var middle = model.Transform.Position + Vector3.UnitY * 5;
        var center = studio.Camera.WorldToScreen(middle);
        // Turns 12 units at the model's depth into pixels, so the area compared fits the camera's
        // distance. A reach of 30 compares a square of 60 by 60 points.
        var reach = (int)(studio.Camera.WorldToScreen(middle + Vector3.UnitX * 12).X - center.X);
        var around = Enumerable.Range(-reach, 2 * reach).ToList();
        return around.SelectMany(_ => around, (x, y) => (X: center.X + x, Y: center.Y + y))
            .Where(at => at.X >= 0 && at.Y >= 0 && at.X < before.Width && at.Y < before.Height)
            .Count(at => MathF.Abs(before.At(at.X, at.Y).Brightness() - after.At(at.X, at.Y).Brightness()) > 12);
    }
}
