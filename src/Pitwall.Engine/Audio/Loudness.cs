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
        var hops = new double[inStereo.Length / Tape.CHANNELS / hop];
        Biquad[][] weighting = [Biquad.LoudnessWeighting(inRate), Biquad.LoudnessWeighting(inRate)];
        for (int i = 0; i < hops.Length * hop * Tape.CHANNELS; i++)
        {
            double sample = inStereo[i];
            foreach (Biquad stage in weighting[i % Tape.CHANNELS])
                sample = stage.Run(sample);
            hops[i / Tape.CHANNELS / hop] += sample * sample;
        }
        List<double> blocks = [];
        for (int i = 3; i < hops.Length; i++)
            blocks.Add((hops[i - 3] + hops[i - 2] + hops[i - 1] + hops[i]) / (4.0 * hop));

        List<double> audible = blocks.FindAll(power => Of(power) > ABSOLUTE_GATE);
        if (audible.Count == 0)
            return double.NegativeInfinity;
        double gate = Of(audible.Average()) + RELATIVE_GATE;
        return Of(audible.FindAll(power => Of(power) > gate).Average());
    }

    private static double Of(double inMeanSquare) => -0.691 + 10.0 * Math.Log10(inMeanSquare);
}
