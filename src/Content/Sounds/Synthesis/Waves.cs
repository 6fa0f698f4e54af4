namespace Orvel.Content;

/// <summary>The raw materials of every sound: ringing partials, blown tones, glides and filtered noise.</summary>
internal static class Waves
{
    public const int Rate = AudioMixer.SampleRate;

    // Partials above this add only glare.
    private const float HighestPartial = 9000;

    /// <summary>Something struck or plucked: sines that each die away by their own time constant.</summary>
    public static float[] Ring(
        float seconds, float attack, params IEnumerable<(float Hertz, float Level, float Decay)> partials)
    {
        var samples = Silence(seconds);
        foreach (var (hertz, level, decay) in partials.Where(partial => partial.Hertz < HighestPartial))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (decay * Rate)), Math.Tau * hertz / Rate);
            var (x, y) = ((double)level, 0.0);
            var audible = Math.Min(samples.Length, (int)(decay * 12 * Rate));
            for (var i = 0; i < audible; i++)
            {
                samples[i] += (float)y;
                (x, y) = (x * turn.Real - y * turn.Imaginary, x * turn.Imaginary + y * turn.Real);
            }
        }

        return Fade(samples, attack, Math.Min(0.12f, seconds / 2));
    }

    /// <summary>Something blown: harmonics that slide up into the pitch and gain a vibrato when held.</summary>
    /// <param name="scoop">The semitones below its pitch at which the note starts.</param>
    /// <param name="vibrato">The depth of the vibrato in semitones.</param>
    public static float[] Blow(float hertz, float seconds, float scoop, float vibrato, params float[] harmonics)
    {
        const int TableLength = 2048;
        var table = new float[TableLength + 1];
        for (var n = 1; n <= harmonics.Length && n * hertz < HighestPartial; n++)
        {
            for (var i = 0; i < table.Length; i++)
            {
                table[i] += harmonics[n - 1] * MathF.Sin(MathF.Tau * n * i / TableLength + n * n);
            }
        }

        var samples = Silence(seconds);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Rate;
            var waver = MathF.Sin(MathF.Tau * 5.2f * time) * MathX.SmoothStep(0.15f, 0.6f, time);
            var semitones = vibrato * waver - scoop * MathF.Exp(-time / 0.035f);
            phase = (phase + hertz * (1 + 0.0578 * semitones) / Rate) % 1;
            var place = phase * TableLength;
            var breath = (0.7f + 0.3f * MathF.Exp(-time * 2)) * (1 + waver * vibrato * 0.6f);
            samples[i] = float.Lerp(table[(int)place], table[(int)place + 1], (float)(place % 1)) * breath;
        }

        return samples;
    }

    /// <summary>A sine that slides from one pitch to another while it dies away: a bubble, a thump, a drum.</summary>
    public static float[] Glide(float fromHertz, float toHertz, float seconds)
    {
        var samples = Silence(seconds);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / samples.Length;
            phase += Math.Tau * float.Lerp(toHertz, fromHertz, MathF.Exp(-6 * t)) / Rate;
            samples[i] = (float)Math.Sin(phase) * MathF.Exp(-4.5f * t);
        }

        return Fade(samples, 0.003f, seconds / 4);
    }

    /// <summary>Noise in a band that moves between two pitches, swelling for the attack and then dying away.</summary>
    public static float[] Hiss(float fromHertz, float toHertz, float seconds, float attack, float sharpness = 1.2f)
    {
        var random = new Random((int)(fromHertz + toHertz * 7 + seconds * 1000));
        var samples = Silence(seconds);
        var (low, band, soft, softer) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Rate;
            var hertz = fromHertz * MathF.Pow(toHertz / fromHertz, time / seconds);
            var step = 2 * MathF.Sin(MathF.PI * hertz / Rate);
            low += step * band;
            band += step * (random.NextSingle() * 2 - 1 - low - band / sharpness);

            // The band alone lets through enough top to sound like static.
            var before = soft;
            soft += (band - soft) * Math.Min(0.4f, step);
            softer += ((before + soft) / 2 - softer) * 0.4f;
            var dying = MathF.Exp(-4 * MathX.InverseLerp(attack, seconds, time));
            samples[i] = softer * dying / MathF.Sqrt(step * sharpness);
        }

        return Fade(samples, attack, (seconds - attack) / 3);
    }

    /// <summary>Eases samples in from silence and out into it, so that they start and end without a click.</summary>
    public static float[] Fade(float[] samples, float attack, float release)
    {
        for (var i = 0; i < Math.Min(samples.Length, attack * Rate); i++)
        {
            samples[i] *= MathX.SmoothStep(0, attack * Rate, i);
        }

        for (var i = 0; i < Math.Min(samples.Length, release * Rate); i++)
        {
            samples[^(i + 1)] *= MathX.SmoothStep(0, release * Rate, i);
        }

        return samples;
    }

    private static float[] Silence(float seconds) => new float[(int)(seconds * Rate)];
}
