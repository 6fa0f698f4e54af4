/*
 * Turns the live particles into one mesh in the emitter's space, rebuilt by each call to Show.
 * Show inverts the emitter's placement, and Add then appends a copy of the style's shape for each
 * particle, turned, sized and tinted by its age. The shapes are built once and shared by all
 * instances; the two lists belong to one instance and are refilled on each call.
 */
using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>Draws all particles of an effect as one mesh.</summary>
internal sealed class ParticleMesh(ParticleStyle style)
{
    private static readonly Vertex[] Puff = Icosahedron();
    private static readonly Vertex[] Square = Sheet(height: 1, facing: -1);
    private static readonly Vertex[] Slip = [.. Sheet(height: 0.55f, facing: -1), .. Sheet(height: 0.55f, facing: 1)];

    // Factors over a life from 0 to 1: each particle swells in, then shrinks away as it fades.
    private static readonly AnimationCurve SizeOverLife =
        AnimationCurve.Through((0, 0.25f), (0.2f, 0.85f), (0.6f, 1), (1, 0));

    private static readonly AnimationCurve AlphaOverLife =
        AnimationCurve.Through((0, 0), (0.1f, 1), (0.5f, 0.9f), (1, 0));

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    private readonly Vertex[] shape = style.Shape switch
    {
        ParticleShape.Puff => Puff,
        ParticleShape.Soft => Square,
        _ => Slip,
    };

    public Mesh Mesh { get; } = new();

    public void Show(ReadOnlySpan<Particle> particles, Transform emitter)
    {
        vertices.Clear();
        indices.Clear();
        // An emitter scaled to zero has no inverse; the lists then stay empty and so does the
        // mesh.
        if (Matrix4x4.Invert(emitter.LocalToWorld, out var toLocal))
        {
            var view = style.Shape == ParticleShape.Soft ? Camera.Main?.Transform.Rotation : null;
            foreach (ref readonly var particle in particles)
            {
                Add(particle, view, toLocal);
            }
        }

        Mesh.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    private void Add(in Particle particle, Quaternion? view, in Matrix4x4 toLocal)
    {
        var life = particle.Age / particle.Lifetime;
        // The roll about z applies first, then the turn to the camera. Without a main camera, soft
        // particles turn about their own axis.
        var rotation = view is { } facing
            ? facing * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.Angle)
            : Quaternion.CreateFromAxisAngle(particle.SpinAxis, particle.Angle);
        var pose = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(particle.Position) * toLocal;
        // Size scales the corners and stays out of the pose, so it cannot shrink a normal to zero.
        // A size of 2 at life 0.2 gives 1.7.
        var size = particle.Size * SizeOverLife.Evaluate(life);
        var color = particle.Color.WithAlpha(particle.Color.A * AlphaOverLife.Evaluate(life));
        foreach (var corner in shape)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, pose));
            var position = Vector3.Transform(corner.Position * size, pose);
            indices.Add(vertices.Count);
            vertices.Add(new Vertex(position, normal, color, corner.Uv, style.Emission));
        }
    }

    private static Vertex[] Sheet(float height, float facing)
    {
        Vector2[] uvs = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];
        // A facing of 1 mirrors x along with the normal, which reverses the winding: u = 0 lies at
        // x = -0.5 for -1, and at 0.5 for 1.
        return [.. uvs.Select(uv => new Vertex(
            new Vector3((0.5f - uv.X) * facing, (uv.Y - 0.5f) * height, 0), Vector3.UnitZ * facing, Color.White, uv))];
    }

    // Two caps of five triangles and a belt of ten, around two staggered rings of five corners.
    private static Vertex[] Icosahedron()
    {
        var corners = new List<Vertex>();
        // Even corners lie on the upper ring and odd ones on the lower, 36 degrees apart. At i =
        // 9, corners 10 and 11 fall on 0 and 1 again.
        for (var i = 0; i < 10; i++)
        {
            Face(Ring(i), Ring(i + 1), Ring(i + 2));
            Face(Ring(i), Ring(i + 2), Vector3.UnitY * (i % 2 == 0 ? 1 : -1));
        }

        return [.. corners];

        static Vector3 Ring(int i) => Vector3.Normalize(
            new Vector3(MathF.Cos(i * MathF.PI / 5), i % 2 == 0 ? 0.5f : -0.5f, MathF.Sin(i * MathF.PI / 5)));

        void Face(Vector3 a, Vector3 b, Vector3 c)
        {
            var outward = Vector3.Normalize(a + b + c);
            Vector3[] clockwise = Vector3.Dot(Vector3.Cross(b - a, c - a), outward) > 0 ? [a, b, c] : [a, c, b];
            // Halving the unit corners gives a ball of diameter 1, so a particle's size is its
            // diameter.
            corners.AddRange(clockwise.Select(corner => new Vertex(corner / 2, outward, Color.White)));
        }
    }
}
