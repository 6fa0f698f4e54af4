namespace Orvel.VolumeBlending;

/// <summary>Volume settings with a switch, which every profile that holds them overrides.</summary>
public abstract class VolumeComponentEx : VolumeComponent
{
    public readonly VolumeParameter<bool> Enabled = new(false, overrides: true);

    public bool IsEnabled => active && Enabled.Value;
}
