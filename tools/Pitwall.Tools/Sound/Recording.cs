namespace Pitwall.Tools.Sound;

/// <summary>
/// What a device played, kept in blocks too large to be moved by the collector, so that keeping minutes of sound adds nothing to the
/// collections whose pauses are being measured.
/// </summary>
public sealed class Recording
{
    private const int BLOCK = 1 << 20;

    private readonly List<float[]> mBlocks = [];
    private int mUsed = BLOCK;

    public long length => (long)(mBlocks.Count - 1) * BLOCK + mUsed;

    public void Add(ReadOnlySpan<float> inSamples)
    {
        while (inSamples.Length > 0)
        {
            if (mUsed == BLOCK)
            {
                mBlocks.Add(new float[BLOCK]);
                mUsed = 0;
            }
            int taken = Math.Min(inSamples.Length, BLOCK - mUsed);
            inSamples[..taken].CopyTo(mBlocks[^1].AsSpan(mUsed));
            mUsed += taken;
            inSamples = inSamples[taken..];
        }
    }

    public float[] ToArray()
    {
        var all = new float[mBlocks.Count == 0 ? 0 : length];
        for (int i = 0; i < mBlocks.Count; i++)
            mBlocks[i].AsSpan(0, i + 1 < mBlocks.Count ? BLOCK : mUsed).CopyTo(all.AsSpan(i * BLOCK));
        return all;
    }
}
