using Orvel.Game;

namespace Orvel.Content;

/// <summary>The smoke of engines, and the effects that greet a purchase, an upgrade or a piece of news.</summary>
public static class Effects
{
    private static readonly Color Gold = Color.Hex(0xFFD23F);

    public static ParticleStyle Smoke { get; } = new()
    {
        Rate = 5,
        MostParticles = 10,
        Lifetime = (1.2f, 1.7f),
        Speed = (6, 8),
        Size = (2.4f, 3.6f),
        Drag = 1.2f,
        Acceleration = new Vector3(1.5f, 1.5f, 0),
        Colors = [Color.White, Color.Hex(0xE9ECF0)],
        Material = ModelMaterials.Lit,
    };

    public static ParticleStyle BoosterSmoke { get; } = Smoke with
    {
        Rate = 10,
        MostParticles = 14,
        Lifetime = (0.9f, 1.3f),
        Speed = (9, 12),
        Spread = 20,
        Colors = [Color.Hex(0x45A8EC), Color.Hex(0x9BE3FF), Gold],
        Emission = 0.25f,
    };

    /// <summary>The lazy wisp from a building's chimney.</summary>
    internal static ParticleStyle Steam { get; } = Smoke with
    {
        Rate = 1.8f,
        MostParticles = 4,
        Lifetime = (1.8f, 2.2f),
        Speed = (3, 4),
        Size = (2, 3),
    };

    private static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShape.Confetti,
        Bursts = [(0, 50), (0.25f, 35), (0.5f, 35)],
        MostParticles = 120,
        Lifetime = (1.6f, 2.3f),
        Speed = (35, 75),
        Size = (1.8f, 2.8f),
        Spread = 42,
        Radius = 3,
        Drag = 2.4f,
        Spin = 540,
        Acceleration = new Vector3(0, -24, 0),
        Colors = [Gold, Color.Hex(0xF0503A), Color.Hex(0x45A8EC), Color.Hex(0x62CB45), Color.Hex(0xF47FC8),
            Color.White],
        Emission = 0.15f,
        Material = ModelMaterials.Lit,
    };

    private static readonly ParticleStyle Dust = Smoke with
    {
        Rate = 0,
        Bursts = [(0, 22)],
        MostParticles = 22,
        Lifetime = (0.6f, 1f),
        Speed = (14, 24),
        Size = (4.5f, 7.5f),
        Spread = 85,
        Radius = 8,
        Drag = 3.5f,
        Colors = [Color.White, Color.Hex(0xF6E9CC)],
    };

    private static readonly ParticleStyle Sparks = Confetti with
    {
        Bursts = [(0, 36)],
        Lifetime = (1.1f, 1.6f),
        Speed = (20, 45),
        Spread = 14,
        Radius = 9,
        Acceleration = Vector3.UnitY * 6,
        Colors = [Gold, Color.Hex(0xFFF3B0)],
    };

    private static readonly ParticleStyle Glitter = Sparks with
    {
        Bursts = [],
        Rate = 12,
        MostParticles = 24,
        Speed = (8, 14),
        Size = (1.4f, 2.2f),
        Drag = 0.5f,
    };

    /// <summary>Three pops of confetti, each with its sound. It removes itself.</summary>
    public static Template<SceneObject> Celebration { get; } = parent =>
    {
        var root = Burst(parent.Child("Celebration"), Confetti, out var confetti);
        root.Add(new PlaySoundOnParticles { particleSystem = confetti, soundName = "celebration_pop" });
        return root;
    };

    /// <summary>A cloud of builders' dust with golden sparks rising from it. It removes itself.</summary>
    public static Template<SceneObject> Upgrade { get; } = parent => Burst(parent.Child("Upgrade"), Sparks, out _);

    /// <summary>Glitter that rises from a building for as long as it is in the news.</summary>
    public static Template<SceneObject> News { get; } = parent =>
        parent.Child("News").Add(new ParticleEmitter(Glitter)).SceneObject;

    private static SceneObject Burst(SceneObject root, ParticleStyle style, out ParticleEmitter emitter)
    {
        root.Child("Dust", Vector3.UnitY * 2).Add(new ParticleEmitter(Dust));
        emitter = root.Child("Burst", Vector3.UnitY * 4).Add(new ParticleEmitter(style) { DestroysWhenDone = root });
        return root;
    }
}
