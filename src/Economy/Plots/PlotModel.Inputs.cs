namespace Orvel.Economy;

public sealed partial class PlotModel
{
    /// <summary>The need shown for an input that the plot does not have.</summary>
    private const int UnknownNeed = 9999;

    /// <summary>True for a factory, false for a plot that grows by itself.</summary>
    public bool RequiresInput() => GetInputProgress().Length > 0;

    public PlotModelInput[] GetInputProgress() => InputProgress ?? [];

    /// <summary>The units of that resource which one run needs.</summary>
    public int GetInputConfigFor(int resourceId)
    {
        if (FindConfig(resourceId) is { } config)
        {
            return config.Count;
        }

        Logger.Log("Could not find required input for resource ID: " + resourceId);
        return UnknownNeed;
    }

    public PlotModelInputConfig GetPlotModelInputConfig(int resourceId) =>
        FindConfig(resourceId)
        ?? throw new KeyNotFoundException("PlotModelInputConfig, resourceId not configured on plot.");

    public PlotModelInput GetPlotModelInput(int resourceId) =>
        FindInput(resourceId) ?? throw new KeyNotFoundException("PlotModelInput, with resourceId does not exist.");

    public int GetNumNeededInputResources(int resourceId) =>
        FindInput(resourceId) is { } input ? Math.Max(GetPlotModelInputConfig(resourceId).Count - input.Count, 0) : 0;

    /// <summary>Takes what it needs of a delivery and answers how much; the last input starts the run.</summary>
    public int AddInputResources(int resourceId, int count, long addTimeInMillis)
    {
        var taken = 0;
        if (FindInput(resourceId) is { } input)
        {
            taken = Math.Min(count, GetPlotModelInputConfig(resourceId).Count - input.Count);
            input.Count += taken;
        }

        TryToStart(addTimeInMillis);
        return taken;
    }

    /// <summary>Uses the inputs up and starts production at the given time, if every input is complete.</summary>
    public bool TryToStart(long startTimeInMillis)
    {
        if (InputProgress is null)
        {
            SetupInput();
        }

        if (!IsInputFilledUp())
        {
            return false;
        }

        EpochLastUpdated = startTimeInMillis;
        ResetInput();
        return true;
    }

    public bool IsInputFilledUp()
    {
        foreach (var config in InputConfig)
        {
            if (GetPlotModelInput(config.ResourceId).Count != config.Count)
            {
                return false;
            }
        }

        return true;
    }

    public void SetupInput() =>
        InputProgress = Array.ConvertAll(InputConfig, config => new PlotModelInput { ResourceId = config.ResourceId });

    public void ResetInput()
    {
        foreach (var input in GetInputProgress())
        {
            input.Count = 0;
        }
    }

    /// <summary>
    /// Inputs saved for another configuration could never be completed, and would stop the plot at its next start.
    /// They become the configured ones, keeping what was delivered of each input that is still needed.
    /// </summary>
    private void FitInputsToConfig()
    {
        if (InputProgress is null || InputProgress.Select(input => input.ResourceId)
                .SequenceEqual(InputConfig.Select(config => config.ResourceId)))
        {
            return;
        }

        InputProgress = Array.ConvertAll(InputConfig, config => new PlotModelInput
        {
            ResourceId = config.ResourceId,
            Count = Math.Clamp(FindInput(config.ResourceId)?.Count ?? 0, 0, config.Count),
        });
    }

    private PlotModelInputConfig? FindConfig(int resourceId)
    {
        foreach (var config in InputConfig)
        {
            if (config.ResourceId == resourceId)
            {
                return config;
            }
        }

        return null;
    }

    private PlotModelInput? FindInput(int resourceId)
    {
        foreach (var input in GetInputProgress())
        {
            if (input.ResourceId == resourceId)
            {
                return input;
            }
        }

        return null;
    }
}
