/*
 * Measures one loudness figure for a whole stretch of stereo. Each side is filtered and its power
 * summed into 100 ms hops, four neighbouring hops make an overlapping block, and two gates drop
 * the quiet blocks before the rest are averaged. Averages are taken over power, and only the
 * result is turned into decibels.
 */
namespace Pitwall.Engine.Audio;

/// <summary>Loudness as a listener hears it, weighted and gated as the broadcasters' standard has it, in LUFS.</summary>
public static class Loudness
{
    private const double ABSOLUTE_GATE = -70.0;
    private const double RELATIVE_GATE = -10.0;

    /// <summary>Over 400 ms blocks every 100 ms of interleaved stereo; silence gives negative infinity.</summary>
    public static double Integrated(ReadOnlySpan<float> inStereo, int inRate)
    {
        int hop = inRate / 10;
        // Frames after the last whole hop are left out.
        var hops = new double[inStereo.Length / Tape.CHANNELS / hop];
        for (int side = 0; side < Tape.CHANNELS; side++)
        {
            Biquad[] weighting = Biquad.LoudnessWeighting(inRate);
            (Biquad shelf, Biquad highPass) = (weighting[0], weighting[1]);
            for (int h = 0, i = side; h < hops.Length; h++)
            {
                double power = 0.0;
                for (int frame = 0; frame < hop; frame++, i += Tape.CHANNELS)
                {
                    double sample = highPass.Run(shelf.Run(inStereo[i]));
                    power += sample * sample;
                }
                hops[h] += power;
                SafePoint.Pass();
            }
        }
        List<double> blocks = [];
        // The first block needs four hops, so anything under 400 ms has none and gives negative
        // infinity.
        for (int i = 3; i < hops.Length; i++)
            blocks.Add((hops[i - 3] + hops[i - 2] + hops[i - 1] + hops[i]) / (4.0 * hop));

        List<double> audible = blocks.FindAll(power => Of(power) > ABSOLUTE_GATE);
        if (audible.Count == 0)
            return double.NegativeInfinity;
        double gate = Of(audible.Average()) + RELATIVE_GATE;
        // Never empty: the loudest block is at least the average, which lies 10 above the gate.
        return Of(audible.FindAll(power => Of(power) > gate).Average());
    }

    private static double Of(double inMeanSquare) => -0.691 + 10.0 * Math.Log10(inMeanSquare);
}
