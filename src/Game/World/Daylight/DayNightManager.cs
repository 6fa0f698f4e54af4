/*
 * Holds the region's current time of day and keeps its lights, shader values and listeners in step
 * with it. Changes go through Set, which stores the mode, switches the lights and calls Setup to
 * apply the matching look. Toggle and the start also raise OnToggle, while SetDay and SetNight
 * change the mode without telling listeners.
 */
namespace Orvel.Game;

/// <summary>Switches a region between day and night: one of two lights, and one of two looks.</summary>
public sealed class DayNightManager : Component
{
    public required DayNightData dayData;
    public required DayNightData nightData;
    public required DayNightSharedData dayNightSharedData;
    public DayNightMode dayNightMode;
    public Action<DayNightMode>? OnToggle;
    public required SceneObject DayLight;
    public required SceneObject NightLight;

    private DayNightData activeData => dayNightMode == DayNightMode.night ? nightData : dayData;

    public void Toggle()
    {
        Set(dayNightMode == DayNightMode.night ? DayNightMode.day : DayNightMode.night);
        OnToggle?.Invoke(dayNightMode);
        // Applies the look once more, so that it holds over anything a listener has just written
        // to the same values.
        Setup();
    }

    public void SetDay() => Set(DayNightMode.day);

    public void SetNight() => Set(DayNightMode.night);

    public void Setup()
    {
        activeData.Apply(dayNightSharedData.EmissiveMaterials, dayNightSharedData.PostEffectProfile);
        Graphics.Globals.SetColor("_ShadowColor", activeData.ShadowColor);
    }

    protected override void OnEnabled()
    {
        DayLight.SetActive(false);
        NightLight.SetActive(false);
        dayNightMode = DayNightMode.day;
    }

    protected override void OnStarted()
    {
        SetDay();
        OnToggle?.Invoke(DayNightMode.day);
    }

    private void Set(DayNightMode mode)
    {
        // Stored before Setup runs, because activeData picks the look by this field.
        dayNightMode = mode;
        DayLight.SetActive(mode == DayNightMode.day);
        NightLight.SetActive(mode == DayNightMode.night);
        Setup();
    }
}
