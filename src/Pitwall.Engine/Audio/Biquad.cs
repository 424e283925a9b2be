/*
 * Derives filter coefficients from a corner frequency and a sample rate, and runs a signal through
 * them one sample at a time. The static methods divide the feedback terms by a0, since Run takes
 * the leading one to be 1. Run depends on the samples before, so each channel needs an instance of
 * its own, fed in order.
 */
namespace Pitwall.Engine.Audio;

/// <summary>One second-order filter section, for weighting and measuring. Runs in double, on one channel.</summary>
public sealed class Biquad(double inB0, double inB1, double inB2, double inA1, double inA2)
{
    /// <summary>
    /// The last two inputs and the last two outputs, newest first; all zero at the start, as if
    /// silence came before.
    /// </summary>
    private double mX1,
        mX2,
        mY1,
        mY2;

    public double Run(double inSample)
    {
        double output = inB0 * inSample + inB1 * mX1 + inB2 * mX2 - inA1 * mY1 - inA2 * mY2;
        (mX2, mX1, mY2, mY1) = (mX1, inSample, mY1, output);
        return output;
    }

    public static Biquad HighPass(double inHertz, double inQ, int inRate) => Pass(inHertz, inQ, inRate, isHigh: true);

    public static Biquad LowPass(double inHertz, double inQ, int inRate) => Pass(inHertz, inQ, inRate, isHigh: false);

    /// <summary>Lifts or cuts everything below (or above) a corner by so many decibels, with a gentle slope.</summary>
    public static Biquad Shelf(double inHertz, double inDecibels, bool isHigh, int inRate)
    {
        // Half the decibels, as a ratio: the shelved side ends at a gain of a squared, so 6 dB
        // gives a = 1.413 and a gain of 1.995.
        double a = Math.Pow(10.0, inDecibels / 40.0);
        double w = 2.0 * Math.PI * inHertz / inRate;
        double cos = Math.Cos(w);
        double alpha = Math.Sin(w) / 2.0 * Math.Sqrt(2.0);
        double rootA = 2.0 * Math.Sqrt(a) * alpha;
        double sign = isHigh ? 1.0 : -1.0;
        double a0 = (a + 1.0) - sign * (a - 1.0) * cos + rootA;
        return new Biquad(
            a * ((a + 1.0) + sign * (a - 1.0) * cos + rootA) / a0,
            -2.0 * sign * a * ((a - 1.0) + sign * (a + 1.0) * cos) / a0,
            a * ((a + 1.0) + sign * (a - 1.0) * cos - rootA) / a0,
            2.0 * sign * ((a - 1.0) - sign * (a + 1.0) * cos) / a0,
            ((a + 1.0) - sign * (a - 1.0) * cos - rootA) / a0
        );
    }

    // The shelf and the high-pass that the loudness standard weights by, worked out for any sample rate.
    public static Biquad[] LoudnessWeighting(int inRate)
    {
        double k = Math.Tan(Math.PI * 1681.974450955533 / inRate);
        double q = 0.7071752369554196;
        double vh = Math.Pow(10.0, 3.999843853973347 / 20.0);
        double vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1.0 + k / q + k * k;
        var shelf = new Biquad(
            (vh + vb * k / q + k * k) / a0,
            2.0 * (k * k - vh) / a0,
            (vh - vb * k / q + k * k) / a0,
            2.0 * (k * k - 1.0) / a0,
            (1.0 - k / q + k * k) / a0
        );
        k = Math.Tan(Math.PI * 38.13547087602444 / inRate);
        q = 0.5003270373238773;
        a0 = 1.0 + k / q + k * k;
        // The numerator is not divided by a0, so the gain at the top is a0, about 1.005 at 48 kHz,
        // rather than 1.
        var highPass = new Biquad(1.0, -2.0, 1.0, 2.0 * (k * k - 1.0) / a0, (1.0 - k / q + k * k) / a0);
        // Callers take these by position, shelf first. Both start with empty memory, so each
        // channel needs its own call.
        return [shelf, highPass];
    }

    private static Biquad Pass(double inHertz, double inQ, int inRate, bool isHigh)
    {
        double w = 2.0 * Math.PI * inHertz / inRate;
        double alpha = Math.Sin(w) / (2.0 * inQ);
        double cos = Math.Cos(w);
        double a0 = 1.0 + alpha;
        double b1 = isHigh ? -(1.0 + cos) : 1.0 - cos;
        // The numerator sums to zero at 0 Hz for a high-pass, and matches the denominator there
        // for a low-pass, which gives a gain of 1.
        double b0 = isHigh ? (1.0 + cos) / 2.0 : (1.0 - cos) / 2.0;
        return new Biquad(b0 / a0, b1 / a0, b0 / a0, -2.0 * cos / a0, (1.0 - alpha) / a0);
    }
}
