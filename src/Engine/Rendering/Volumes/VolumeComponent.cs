namespace Orvel.Engine;

/// <summary>Settings that volumes blend: every public field that is a <see cref="VolumeParameter"/>.</summary>
public abstract class VolumeComponent
{
    /// <summary>One that is not active takes no part in the blend.</summary>
    public bool active = true;

    public IReadOnlyList<VolumeParameter> Parameters => field ??=
        GetType().GetFields().OrderBy(member => member.Name).Select(member => member.GetValue(this))
            .OfType<VolumeParameter>().ToArray();
}
