namespace Orvel.Support;

/// <summary>A second-order filter section, its coefficients divided by a0, run on one channel.</summary>
internal sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
{
    private double x1, x2, y1, y2;

    /// <summary>
    /// The shelf of the loudness weighting: about +4 dB above 1.7 kHz, modelling the head. The analogue prototype is
    /// brought to the given rate by the bilinear transform, so the curve is the same at any rate.
    /// </summary>
    public static Biquad HeadShelf(int rate)
    {
        const double Hertz = 1681.974450955533, Decibels = 3.999843853973347, Q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * Hertz / rate);
        var high = Math.Pow(10, Decibels / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / Q + k * k;
        return new Biquad(
            (high + band * k / Q + k * k) / a0,
            2 * (k * k - high) / a0,
            (high - band * k / Q + k * k) / a0,
            2 * (k * k - 1) / a0,
            (1 - k / Q + k * k) / a0);
    }

    /// <summary>The high pass of the loudness weighting, which leaves out the lowest bass, as ears do.</summary>
    public static Biquad LowCut(int rate)
    {
        const double Hertz = 38.13547087602444, Q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * Hertz / rate);
        var a0 = 1 + k / Q + k * k;
        return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    public double Next(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }
}
