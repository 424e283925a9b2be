namespace Pitwall.Engine.Audio;

/// <summary>
/// A recording kept in about half the memory of its samples, and given back exactly; it is packed a block at a time as it is made.
/// Each side of each block of frames keeps what its samples differ by from the line through the two before them (or from the one
/// before, or from silence, whichever is least), in Rice codes: music and beds move smoothly from sample to sample, so the
/// differences are small. A block is unpacked whole, as it is played.
/// </summary>
public sealed class PackedSamples
{
    public const int BLOCK_FRAMES = 4096;
    public const int BLOCK_SAMPLES = Tape.CHANNELS * BLOCK_FRAMES;

    private const int MOST_ORDER = 2;
    private const int ORDER_BITS = 2;
    private const int SHIFT_BITS = 5;
    private const int SAMPLE_BITS = 16;

    // A difference whose quotient would take this many bits or more is written whole instead, so a click costs 56 bits at most.
    private const int ESCAPE = 24;
    private const int WHOLE_BITS = 32;

    /// <summary>The most bytes that a block can take: every sample written whole, and each side's plan.</summary>
    public const int MOST_BLOCK_BYTES = (BLOCK_SAMPLES * (ESCAPE + WHOLE_BITS) + Tape.CHANNELS * (ORDER_BITS + SHIFT_BITS) + 7) / 8;

    // Each block's own bytes, set once as it is packed: none is large enough to need the collector's costliest work to clear, and a
    // recording can be packed as it is made, without its samples ever being held all at once.
    private readonly byte[][] mBlocks;
    private int mPackedBlocks;
    private long mSize;

    /// <summary>Room for a recording of this many samples, left and right interleaved, whose blocks are packed in order by <see cref="Add"/>.</summary>
    public PackedSamples(int inLength)
    {
        if (inLength < 0 || inLength % Tape.CHANNELS != 0)
            throw new ArgumentException("A recording holds whole frames.", nameof(inLength));
        length = inLength;
        mBlocks = new byte[(inLength + BLOCK_SAMPLES - 1) / BLOCK_SAMPLES][];
    }

    /// <summary>Samples, left and right interleaved.</summary>
    public int length { get; }

    public int blocks => mBlocks.Length;

    /// <summary>The samples packed so far, which <see cref="Unpack"/> can give back: those of every block added.</summary>
    public int packed => Math.Min(length, Volatile.Read(ref mPackedBlocks) * BLOCK_SAMPLES);

    /// <summary>The bytes it takes.</summary>
    public long size => mSize;

    public static PackedSamples Pack(ReadOnlySpan<short> inSamples)
    {
        if (inSamples.Length % Tape.CHANNELS != 0)
            throw new ArgumentException("A recording holds whole frames.", nameof(inSamples));
        var packed = new PackedSamples(inSamples.Length);
        for (int block = 0; block < packed.blocks; block++)
            packed.Add(BlockOf(inSamples, block));
        return packed;
    }

    /// <summary>
    /// Packs the next block: <see cref="BLOCK_SAMPLES"/> samples, or what is left of the recording for the last. One thread adds while
    /// others may unpack the blocks added before.
    /// </summary>
    public void Add(ReadOnlySpan<short> inBlock)
    {
        int block = mPackedBlocks;
        if (block == blocks || inBlock.Length != Math.Min(BLOCK_SAMPLES, length - block * BLOCK_SAMPLES))
            throw new ArgumentException($"Block {block} of {blocks} cannot hold {inBlock.Length} samples.", nameof(inBlock));
        Span<(int order, int shift)> plans = stackalloc (int, int)[Tape.CHANNELS];
        long bits = 0;
        for (int side = 0; side < Tape.CHANNELS; side++)
        {
            var (order, shift, cost) = Plan(inBlock, side);
            plans[side] = (order, shift);
            bits += cost;
        }

        var bytes = new byte[(bits + 7) / 8];
        var writer = new BitWriter(bytes, 0);
        for (int side = 0; side < Tape.CHANNELS; side++)
            Write(ref writer, inBlock, side, plans[side].order, plans[side].shift);
        writer.Flush();
        mBlocks[block] = bytes;
        mSize += bytes.Length;
        Volatile.Write(ref mPackedBlocks, block + 1);
    }

    /// <summary>
    /// Adds the next block as it was packed before, by this class, and handed out by <see cref="GetPackedBlock"/>; it takes the bytes
    /// for its own.
    /// </summary>
    public void AddPacked(byte[] inBytes)
    {
        int block = mPackedBlocks;
        if (block == blocks)
            throw new ArgumentException($"All {blocks} blocks are packed already.", nameof(inBytes));
        mBlocks[block] = inBytes;
        mSize += inBytes.Length;
        Volatile.Write(ref mPackedBlocks, block + 1);
    }

    /// <summary>The packed bytes of a block that has been added.</summary>
    public ReadOnlySpan<byte> GetPackedBlock(int inBlock) => mBlocks[inBlock];

    /// <summary>The samples of one block, into the start of a buffer of at least <see cref="BLOCK_SAMPLES"/>; returns how many.</summary>
    public int Unpack(int inBlock, Span<short> outSamples)
    {
        int count = Math.Min(BLOCK_SAMPLES, length - inBlock * BLOCK_SAMPLES);
        var reader = new BitReader(mBlocks[inBlock], 0);
        for (int side = 0; side < Tape.CHANNELS; side++)
        {
            int order = (int)reader.Read(ORDER_BITS);
            int shift = (int)reader.Read(SHIFT_BITS);
            for (int i = side, n = 0; i < count; i += Tape.CHANNELS, n++)
            {
                if (n < order)
                {
                    outSamples[i] = (short)reader.Read(SAMPLE_BITS);
                    continue;
                }
                int guess = Predict(outSamples, i, order);
                outSamples[i] = (short)(guess + FromZigZag(reader.ReadRice(shift)));
            }
        }
        return count;
    }

    /// <summary>Every sample, as a new array.</summary>
    public short[] UnpackAll()
    {
        var samples = new short[length];
        for (int i = 0; i < blocks; i++)
            Unpack(i, samples.AsSpan(i * BLOCK_SAMPLES));
        return samples;
    }

    private static ReadOnlySpan<short> BlockOf(ReadOnlySpan<short> inSamples, int inBlock)
    {
        int from = inBlock * BLOCK_SAMPLES;
        return inSamples.Slice(from, Math.Min(BLOCK_SAMPLES, inSamples.Length - from));
    }

    // The order whose differences are smallest, a shift that suits them, and the bits that the side then takes.
    private static (int order, int shift, long bits) Plan(ReadOnlySpan<short> inBlock, int inSide)
    {
        (int order, int shift, long bits) best = (0, 0, long.MaxValue);
        for (int order = 0; order <= MOST_ORDER; order++)
        {
            long sum = 0;
            int count = 0;
            for (int i = inSide + Tape.CHANNELS * order; i < inBlock.Length; i += Tape.CHANNELS, count++)
                sum += ToZigZag(inBlock[i] - Predict(inBlock, i, order));
            int shift = count == 0 ? 0 : Math.Clamp(63 - System.Numerics.BitOperations.LeadingZeroCount((ulong)(sum / count + 1)), 0, 16);
            long bits = ORDER_BITS + SHIFT_BITS;
            for (int i = inSide, n = 0; i < inBlock.Length; i += Tape.CHANNELS, n++)
                bits += n < order ? SAMPLE_BITS : RiceBits(ToZigZag(inBlock[i] - Predict(inBlock, i, order)), shift);
            if (bits < best.bits)
                best = (order, shift, bits);
        }
        return best;
    }

    private static void Write(ref BitWriter ioWriter, ReadOnlySpan<short> inBlock, int inSide, int inOrder, int inShift)
    {
        ioWriter.Write((uint)inOrder, ORDER_BITS);
        ioWriter.Write((uint)inShift, SHIFT_BITS);
        for (int i = inSide, n = 0; i < inBlock.Length; i += Tape.CHANNELS, n++)
        {
            if (n < inOrder)
                ioWriter.Write((ushort)inBlock[i], SAMPLE_BITS);
            else
                ioWriter.WriteRice(ToZigZag(inBlock[i] - Predict(inBlock, i, inOrder)), inShift);
        }
    }

    // From the samples of the same side before this one.
    private static int Predict(ReadOnlySpan<short> inSamples, int inAt, int inOrder) =>
        inOrder switch
        {
            0 => 0,
            1 => inSamples[inAt - Tape.CHANNELS],
            _ => 2 * inSamples[inAt - Tape.CHANNELS] - inSamples[inAt - 2 * Tape.CHANNELS],
        };

    private static uint ToZigZag(int inValue) => (uint)((inValue << 1) ^ (inValue >> 31));

    private static int FromZigZag(uint inValue) => (int)(inValue >> 1) ^ -(int)(inValue & 1);

    private static long RiceBits(uint inValue, int inShift) =>
        (inValue >> inShift) is var quotient && quotient < ESCAPE ? quotient + 1 + inShift : ESCAPE + WHOLE_BITS;

    private ref struct BitWriter(byte[] inBytes, int inStart)
    {
        private readonly byte[] mBytes = inBytes;
        private int mAt = inStart;
        private ulong mHeld;
        private int mHeldBits;

        public void Write(uint inValue, int inBits)
        {
            mHeld |= (ulong)(inValue & (uint)((1UL << inBits) - 1)) << mHeldBits;
            mHeldBits += inBits;
            while (mHeldBits >= 8)
                Emit();
        }

        public void WriteRice(uint inValue, int inShift)
        {
            uint quotient = inValue >> inShift;
            if (quotient >= ESCAPE)
            {
                Write((1u << ESCAPE) - 1, ESCAPE);
                Write(inValue, WHOLE_BITS);
                return;
            }
            // The quotient in ones and a closing zero, then the remainder.
            Write((1u << (int)quotient) - 1, (int)quotient + 1);
            Write(inValue, inShift);
        }

        private void Emit()
        {
            mBytes[mAt++] = (byte)mHeld;
            mHeld >>= 8;
            mHeldBits -= 8;
        }

        /// <summary>The last bits of a block, in a byte of their own: each block begins at a byte.</summary>
        public void Flush()
        {
            while (mHeldBits > 0)
                Emit();
        }
    }

    private ref struct BitReader(byte[] inBytes, int inStart)
    {
        private readonly byte[] mBytes = inBytes;
        private int mAt = inStart;
        private ulong mHeld;
        private int mHeldBits;

        public uint Read(int inBits)
        {
            while (mHeldBits < inBits)
                Take();
            uint value = (uint)(mHeld & ((1UL << inBits) - 1));
            mHeld >>= inBits;
            mHeldBits -= inBits;
            return value;
        }

        public uint ReadRice(int inShift)
        {
            int quotient = 0;
            while (quotient < ESCAPE && Read(1) == 1)
                quotient++;
            return quotient == ESCAPE ? Read(WHOLE_BITS) : ((uint)quotient << inShift) | Read(inShift);
        }

        // Past the end of the bytes, zeros: the last block's final bits may lie in its last, partly filled, byte.
        private void Take()
        {
            mHeld |= (ulong)(mAt < mBytes.Length ? mBytes[mAt] : 0) << mHeldBits;
            mAt++;
            mHeldBits += 8;
        }
    }
}
