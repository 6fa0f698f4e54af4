using Orvel.Rendering.Pipeline;
using Orvel.Rendering.PostEffects;
using Orvel.VolumeBlending;

namespace Orvel.Content;

/// <summary>The sunny tabletop look: the pipeline's settings, and every scene's camera, sun and sky.</summary>
public static class StandardLook
{
    public static OrvelPipelineAsset Pipeline() => new()
    {
        resourcesAsset = new OrvelPipelineResources(),
        maxPixelLights = 4,
        supportsVertexLight = true,
        // The land is seen from above, all at much the same distance: a second cascade would cover nearly the same
        // ground, and draw every caster again.
        shadowCascades = ShadowCascades.NoCascades,
        shadowAtlasResolution = ShadowResolution._2048,
        shadowDistance = 1400f,
        shadowNearPlaneOffset = 10f,
        FogPerPixel = false,
    };

    /// <summary>A long lens, which makes the land look like a model, with post effects.</summary>
    public static Camera AddWorldCamera(this SceneObject rig)
    {
        var camera = rig.Add(new Camera { FieldOfView = 30f, NearClip = 10f, FarClip = 3000f });
        rig.Add(new OrvelCameraEx());
        rig.Add(new VolumeBlender { VolumeTrigger = rig.Transform });
        rig.Add(new PostProcessComponent());
        return camera;
    }

    /// <summary>A warm sun over the viewer's left shoulder.</summary>
    public static Light Sun(this SceneObject parent) =>
        KeyLight(parent.Child("DayLight"), new Color(1f, 0.95f, 0.84f), 0.95f, new Vector3(46f, 44f, 0f));

    /// <summary>A blue moon from the other side.</summary>
    public static Light Moon(this SceneObject parent) =>
        KeyLight(parent.Child("NightLight"), new Color(0.42f, 0.52f, 1f), 0.55f, new Vector3(52f, -50f, 0f));

    /// <summary>The sky with its haze, and the cool light that it gives.</summary>
    public static SceneLighting Sky(this SceneObject parent) =>
        parent.Child("Sky").Add(new SceneLighting { Sky = Materials.Sky() });

    /// <summary>The post effects of a whole scene. Their bloom waits, inactive, for the night.</summary>
    public static VolumeProfile PostEffects(this SceneObject parent)
    {
        var profile = new VolumeProfile(new Bloom
        {
            active = false,
            Enabled = { Value = true },
            Intensity = { Override = 6f },
            Threshold = { Override = 0.9f },
            Diffusion = { Override = 6f },
        });
        parent.Child("Post Effects").Add(new Volume { Profile = profile });
        return profile;
    }

    private static Light KeyLight(SceneObject holder, Color color, float intensity, Vector3 angles)
    {
        holder.Transform.LocalEulerAngles = angles;
        holder.Add(new OrvelLightEx { ShadowPower = 900f });
        return holder.Add(new Light { Color = color, Intensity = intensity, Shadows = ShadowType.Soft });
    }
}
