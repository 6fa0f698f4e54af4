/*
 * Moves what a plot has grown into the city's storage, as far as there is room, and shows the
 * result. Harvest does the transfer and then takes one of two ways: icons, a floating amount and a
 * new notification when something came, or a refusal that shows the reason when nothing did. In
 * bid mode it does nothing.
 */
namespace Orvel.Game;

// Moving a full plot's goods into the storage.
public sealed partial class City
{
    private static readonly Vector3 StorageDoor = new(0, 0, 10);

    public void Harvest(DynamicPlot plot)
    {
        using var saves = SaveUnit.Begin();
        if (cityManager.isInBid)
        {
            return;
        }

        var resourceId = plot.Model.Resource.id;
        // The request is the smaller of grown goods and free space: with 12 grown and room for 8
        // it asks for 8. Only what the plot reports as harvested is stored.
        var harvested = plot.Harvest(Math.Min(plot.Model.GetPlotProgress().numResources, storage.GetAvailableSpace()));
        storage.IncreaseResourceCount(resourceId, harvested);
        if (harvested > 0)
        {
            // Tracked after the increase, so the reported stock already includes this harvest.
            Track.Product(resourceId, harvested, storage.model.GetNumberOfResources(resourceId), "Resource harvest");
            SchedulePlotsNotification();
            Audio.Post("product_to_storage");
            FlyToStorage(plot, harvested);
            FloatAmount(harvested);
        }
        else
        {
            Audio.Post("SFXStorageFull");
            RefuseHarvest(plot);
        }

        storage.UpdateCapacityBar();
    }

    /// <summary>Shows why nothing came: the storage is full, or the plot is still growing or waiting for inputs.</summary>
    private void RefuseHarvest(DynamicPlot plot)
    {
        if (storage.GetAvailableSpace() <= 0)
        {
            storage.RefuseFull();
        }
        else
        {
            Refusal.Blink(plot.WhatItWaitsFor());
        }
    }

    private void SchedulePlotsNotification()
    {
        // The slowest unlocked plot that is still filling sets the time. The appended 0 gives Max
        // a value when no such plot exists, where an empty sequence would throw.
        var longestWait = plotModelManager.GetPlotModels()
            .Where(plot => !plot.IsFull() && !plot.Locked)
            .Select(plot => plot.GetPlotProgress().timeToFullInMillis)
            .Append(0)
            .Max();
        // Milliseconds become whole seconds, rounded down: 90,500 gives 90.
        Hub.Managers.PushNotificationManager.ScheduleNotification(
            (uint)(longestWait / 1000), "Plots", "All plots are ready for harvest");
    }

    private void FlyToStorage(DynamicPlot plot, int harvested)
    {
        // One icon per unit up to five, then one more for each further five: 12 units give 5 + 7 /
        // 5 = 6 icons.
        var icons = harvested <= 5 ? harvested : 5 + (harvested - 5) / 5;
        var spread = plot.SceneObject.Require<BoxCollider>().Size * 0.25f;
        for (var i = 1; i <= icons; i++)
        {
            var icon = resourceHarvestPrefab.Instantiate(storage.SceneObject);
            icon.SetResource(plot.Model.Resource.id);
            icon.Transform.Position =
                plot.Transform.Position + spread * new Vector3(Rng.Range(-0.5f, 0.5f), 0, Rng.Range(-0.5f, 0.5f));
            // Later icons fly longer, 0.5 s for the first, 1 s for the second, and always under
            // 1.5 s, so they land one after another.
            icon.Transform.TweenPosition(storage.Transform.Position + StorageDoor, 1.5f - 1f / i)
                .Eased(Ease.InBack)
                .Then(() =>
                {
                    icon.SceneObject.Destroy();
                    Audio.Post("SFXHarvestToStorage");
                    storage.Shake(0.4f, 0.05f);
                });
        }
    }

    private void FloatAmount(int harvested)
    {
        var start = storage.Transform.Position + StorageDoor;
        FloatingText.Spawn(floatingTextPrefab, storage.SceneObject, $"+{harvested}", start, rise: 20);
    }
}
