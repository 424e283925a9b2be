namespace Pitwall.Engine.Audio;

/// <summary>One side of a room: damped echoes of unrelated lengths in parallel, smeared by two all-pass stages.</summary>
internal sealed class Room(float inDecaySeconds, int inSide)
{
    private static readonly int[] sEchoLengths = [1213, 1381, 1543, 1697, 1871, 2053];

    private readonly float[][] mEchoes = [.. sEchoLengths.Select(length => new float[length + 37 * inSide])];
    private readonly float[] mFeedback =
    [
        .. sEchoLengths.Select(length => MathF.Pow(0.001f, length / (inDecaySeconds * Tape.SAMPLE_RATE))),
    ];
    private readonly float[] mDamped = new float[sEchoLengths.Length];
    private readonly float[][] mSmears = [new float[523 + 19 * inSide], new float[197]];

    // Where each line is read and written, which comes round to its start at its own length.
    private readonly int[] mEchoAt = new int[sEchoLengths.Length];
    private readonly int[] mSmearAt = new int[2];

    /// <summary>Hears one sample and answers with what the room gives back at that moment.</summary>
    public float Echo(float inSample)
    {
        const float KEEPS_OFF_DENORMALS = 1e-12f;
        float sum = 0f;
        for (int i = 0; i < mEchoes.Length; i++)
        {
            float[] line = mEchoes[i];
            ref float cell = ref line[mEchoAt[i]];
            mEchoAt[i] = mEchoAt[i] + 1 == line.Length ? 0 : mEchoAt[i] + 1;
            sum += cell / mEchoes.Length;
            mDamped[i] += (cell - mDamped[i]) * 0.55f;
            cell = inSample + KEEPS_OFF_DENORMALS + mDamped[i] * mFeedback[i];
        }
        for (int i = 0; i < mSmears.Length; i++)
        {
            float[] smear = mSmears[i];
            ref float cell = ref smear[mSmearAt[i]];
            mSmearAt[i] = mSmearAt[i] + 1 == smear.Length ? 0 : mSmearAt[i] + 1;
            float entering = sum + cell * 0.6f;
            (sum, cell) = (cell - entering * 0.6f, entering);
        }
        return sum;
    }
}
