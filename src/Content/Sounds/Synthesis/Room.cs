namespace Orvel.Content;

/// <summary>The reverberation of a wooden hall: eight damped echoes that feed one another.</summary>
internal sealed class Room(float decaySeconds)
{
    private const float Damping = 0.45f;
    private static readonly int[] Lengths = [967, 1259, 1583, 1889, 2237, 2579, 2903, 3331];

    private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    private readonly float[] losses =
        [.. Lengths.Select(length => MathF.Pow(0.001f, length / (decaySeconds * Waves.Rate)))];
    private readonly float[] heard = new float[Lengths.Length];
    private int clock;

    /// <summary>Takes the next dry sample and answers the echo on the left and on the right.</summary>
    public Vector2 Answer(float dry)
    {
        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
        {
            heard[i] += (lines[i][clock % Lengths[i]] * losses[i] - heard[i]) * (1 - Damping);
            sum += heard[i];
        }

        // The tiny offset keeps a dying echo out of the slow, denormal range of floats.
        for (var i = 0; i < lines.Length; i++)
        {
            var fed = heard[(i + 3) % heard.Length] - sum * 2 / heard.Length;
            lines[i][clock % Lengths[i]] = fed + (i % 3 == 0 ? -dry : dry) + 1e-15f;
        }

        clock++;
        return new Vector2(heard[0] - heard[2] + heard[4] - heard[6], heard[1] - heard[3] + heard[5] - heard[7]) / 2;
    }
}
