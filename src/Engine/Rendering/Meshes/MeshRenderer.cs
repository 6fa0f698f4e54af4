namespace Orvel.Engine;

/// <summary>Draws a mesh with a material where its object stands. Both may be shared with other renderers.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set => Scenery.Set(ref field, value); }

    public Material? Material { get; set => Scenery.Set(ref field, value); }

    /// <summary>Off unless asked for, as a caster is drawn again for every cascade.</summary>
    public bool CastShadows { get; set => Scenery.Set(ref field, value); }

    /// <summary>A plainer shape to cast the shadow with, in place of <see cref="Mesh"/>.</summary>
    public Mesh? ShadowMesh { get; set => Scenery.Set(ref field, value); }

    public bool ReceiveShadows { get; set => Scenery.Set(ref field, value); } = true;

    /// <summary>Lower layers are drawn first, whatever their queue or distance.</summary>
    public int SortingLayer { get; set => Scenery.Set(ref field, value); }

    public uint RenderingLayers { get; set => Scenery.Set(ref field, value); } = 1;

    /// <summary>Values of this renderer alone, which win over its material's.</summary>
    public PropertyBlock Properties { get; } = new();

    /// <summary>The box around the mesh in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override void OnEnabled() => Runtime.Current.Graphics.Renderers.Add(this);

    protected internal override void OnDisabled() => Runtime.Current.Graphics.Renderers.Remove(this);
}
