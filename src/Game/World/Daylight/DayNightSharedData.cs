namespace Orvel.Game;

/// <summary>What both looks of a region write to.</summary>
public sealed class DayNightSharedData
{
    public Material[]? EmissiveMaterials;

    /// <summary>The profile that holds the scene's bloom.</summary>
    public required VolumeProfile PostEffectProfile;
}
