/*
 * Stamps turned and shifted copies of a mesh into the caller's lists, spacing them by the whole
 * spline's length so that a clip range drops copies without moving the rest.
 */
namespace Orvel.Engine;

/// <summary>Copies of a small mesh at even steps along a spline, each with its +z in the spline's direction.</summary>
public sealed class Repetition(Mesh piece, float spacing) : PathLayer
{
    public override void Append(SplinePath spline, double from, double to, List<Vertex> vertices, List<int> indices)
    {
        var count = Math.Max(1, Math.Round(spline.Length / spacing));
        // Copies sit at half steps: length 10 and spacing 3 give count 3 and places 0.5, 1.5 and
        // 2.5. The end is exclusive, so adjoining ranges never share a copy.
        for (var place = Math.Ceiling(from * count - 0.5) + 0.5; place < to * count; place++)
        {
            var point = spline.Evaluate(place / count);
            var rotation = MathX.LookRotation(point.Forward);
            // Indices go first, while vertices.Count is still this copy's base.
            foreach (var index in piece.Indices)
            {
                indices.Add(vertices.Count + index);
            }

            foreach (var corner in piece.Vertices)
            {
                vertices.Add(corner with
                {
                    Position = point.Position + Vector3.Transform(corner.Position, rotation),
                    Normal = Vector3.Transform(corner.Normal, rotation),
                });
            }
        }
    }
}
