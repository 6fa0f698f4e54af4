/*
 * Defines particle styles and the templates that use them. Most styles are copied from an earlier
 * one by a with expression, so a change to Smoke, Confetti or Sparks also reaches its copies
 * wherever they do not override it. Static members are set up from top to bottom, so a style must
 * stay below the one it copies and below the colours it uses. Celebration and Upgrade go through
 * Burst and remove themselves, while News is a shelved model that loops until its owner removes
 * it.
 */
using Orvel.Game;

namespace Orvel.Content;

/// <summary>The smoke of engines, and the effects that greet a purchase, an upgrade or a piece of news.</summary>
public static class Effects
{
    private static readonly Color Gold = Color.Hex(0xFFD23F);
    private static readonly Color PaleGold = Color.Hex(0xFFF3B0);

    /// <summary>
    /// MostParticles leaves room for the rate times the longest life: 5 × 1.7 = 8.5, under 10. The
    /// copies below keep to this too, so raise the cap along with either number.
    /// </summary>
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

    /// <summary>
    /// The three bursts add up to 120, exactly the cap.
    /// </summary>
    private static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShape.Confetti,
        Bursts = [(0, 50), (0.25f, 35), (0.5f, 35)],
        MostParticles = 120,
        Lifetime = (1.6f, 2.3f),
        Speed = (50, 105),
        Size = (2.4f, 3.6f),
        Spread = 42,
        Radius = 3,
        Drag = 2.4f,
        Spin = 540,
        Acceleration = new Vector3(0, -24, 0),
        Colors = [Gold, ModelPaint.Red, ModelPaint.Pond, ModelPaint.Lawn, Color.Hex(0xF47FC8), Color.White],
        Emission = 0.15f,
        Material = ModelMaterials.Lit,
    };

    /// <summary>
    /// Rate is set to 0 to cancel the steady stream inherited from Smoke; without that the cloud
    /// would not be a single puff.
    /// </summary>
    private static readonly ParticleStyle Dust = Smoke with
    {
        Rate = 0,
        Bursts = [(0, 22)],
        MostParticles = 22,
        Lifetime = (0.6f, 1f),
        Speed = (20, 34),
        Size = (6, 10),
        Spread = 85,
        Radius = 13,
        Drag = 3.5f,
        Colors = [Color.White, Color.Hex(0xF6E9CC)],
    };

    private static readonly ParticleStyle Sparks = Confetti with
    {
        Bursts = [(0, 36)],
        Lifetime = (1.1f, 1.6f),
        Speed = (35, 75),
        Spread = 14,
        Radius = 11,
        Acceleration = Vector3.UnitY * 6,
        Colors = [Gold, PaleGold],
    };

    /// <summary>
    /// The empty Bursts drops the opening burst inherited from Sparks, leaving a steady trickle.
    /// Lifetime, radius, colours and the upward drift still come from there.
    /// </summary>
    private static readonly ParticleStyle Glitter = Sparks with
    {
        Bursts = [],
        Rate = 12,
        MostParticles = 24,
        Speed = (8, 14),
        Size = (1.8f, 2.6f),
        Drag = 0.5f,
    };

    /// <summary>Three pops of confetti, each with its sound. It removes itself.</summary>
    public static Template<SceneObject> Celebration { get; } = parent =>
    {
        // Burst hands back the emitter as well as the root, because the sound has to follow the
        // confetti and not the dust.
        var root = Burst(parent.Child("Celebration"), Confetti, out var confetti);
        root.Add(new PlaySoundOnParticles { particleSystem = confetti, soundName = "celebration_pop" });
        return root;
    };

    /// <summary>A cloud of builders' dust with golden sparks rising from it. It removes itself.</summary>
    public static Template<SceneObject> Upgrade { get; } = parent => Burst(parent.Child("Upgrade"), Sparks, out _);

    /// <summary>A golden halo and circling newspapers, for as long as a building is in the news.</summary>
    public static Template<SceneObject> News { get; } = ModelShelf.Template("News", model =>
    {
        // The clip below finds both parts by these names, so rename them in both places. Each is
        // drawn about its pivot, which is what it turns around.
        var (halo, papers) = (model.Part("Halo", Vector3.UnitY * 0.3f), model.Part("Papers", Vector3.UnitY * 11));
        for (var ray = 0; ray < 16; ray++)
        {
            // Sixteen rays of 22.5 degrees close the circle. Even rays are Gold and reach 16, odd
            // ones PaleGold and reach 14.
            using var turned = halo.At(default, ray * 22.5f);
            using var lit = halo.Glowing(0.3f);
            halo.Face(ray % 2 == 0 ? Gold : PaleGold, new(-2, 0, 10), new(0, 0, 16 - ray % 2 * 2), new(2, 0, 10));
        }

        for (var paper = 0; paper < 3; paper++)
        {
            using var turned = papers.At(default, paper * 120);
            // Nested in the turn above, this moves the paper 11.5 out along its own third of the
            // circle and then tilts it there. The print lies 0.05 above the sheet so that it is
            // not lost in it.
            using var flying = papers.At(new(0, 0, 11.5f), new Vector3(12, 20, 0));
            papers.Patch(default, 4.4f, 5.4f, Color.White).Patch(new(0, 0.05f, 1.7f), 3.5f, 1, ModelPaint.Soot)
                .Patch(new(-0.95f, 0.05f, -0.6f), 1.6f, 2.6f, ModelPaint.Blue)
                .Patch(new(0.95f, 0.05f, -0.6f), 1.6f, 2.6f, ModelPaint.Steel);
        }

        model.Emits(Glitter, Vector3.UnitY * 6);
        // Each track must end as it began, or the loop would jump. The halo turns only 90 degrees,
        // which is enough because its two-ray pattern repeats every 45; 60 degrees would show a
        // jerk. The waves make whole numbers of swings.
        model.Moves(8).Circling("Papers").Y(Clip.Wave(8, 1, swings: 4))
            .On("Halo").AngleY((0, 0), (8, -90, Ease.Linear)).Scale(Clip.Wave(8, 0.05, swings: 6, middle: 1));
    });

    /// <summary>
    /// Adds the dust and the given style under one root, which goes when the style's emitter is
    /// done. That style must therefore outlast the dust, whose longest life is 1 second; the
    /// shortest spark lives 1.1.
    /// </summary>
    private static SceneObject Burst(SceneObject root, ParticleStyle style, out ParticleEmitter emitter)
    {
        root.Child("Dust", Vector3.UnitY * 2).Add(new ParticleEmitter(Dust));
        emitter = root.Child("Burst", Vector3.UnitY * 4).Add(new ParticleEmitter(style) { DestroysWhenDone = root });
        return root;
    }
}
