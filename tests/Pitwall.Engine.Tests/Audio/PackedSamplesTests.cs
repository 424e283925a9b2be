namespace Pitwall.Engine.Tests.Audio;

public sealed class PackedSamplesTests
{
    private const int BLOCK = PackedSamples.BLOCK_SAMPLES;

    public static TheoryData<string, int> Recordings =>
        new()
        {
            { "silence", 3 * BLOCK },
            { "a tone", 3 * BLOCK + 10 },
            { "noise at full scale", 2 * BLOCK },
            { "the widest swings there are", BLOCK + 2 },
            { "one frame", 2 },
            { "nothing", 0 },
        };

    // Every sample comes back as it was, whole or a block at a time, however wild the sound and whatever its length.
    [Theory]
    [MemberData(nameof(Recordings))]
    public void WhatIsPackedIsUnpackedSampleForSample(string inKind, int inLength)
    {
        short[] samples = Make(inKind, inLength);
        PackedSamples packed = PackedSamples.Pack(samples);

        Assert.Equal(samples, packed.UnpackAll());
        var block = new short[BLOCK];
        for (int i = 0; i < packed.blocks; i++)
        {
            int count = packed.Unpack(i, block);
            Assert.Equal(samples.AsSpan(i * BLOCK, count).ToArray(), block[..count]);
        }
    }

    // Smooth sound is what the game records, and takes well under its samples' room; noise takes hardly more than its own.
    [Theory]
    [InlineData("a tone", 0.6)]
    [InlineData("noise at full scale", 1.05)]
    public void SmoothSoundPacksSmall(string inKind, double inMostShare)
    {
        short[] samples = Make(inKind, 20 * BLOCK);
        Assert.InRange(PackedSamples.Pack(samples).size, 0, inMostShare * samples.Length * sizeof(short));
    }

    private static short[] Make(string inKind, int inLength)
    {
        var random = new Random(7);
        return
        [
            .. Enumerable
                .Range(0, inLength)
                .Select(i =>
                    inKind switch
                    {
                        "a tone" => (short)(20000 * MathF.Sin(i / 2 * 0.0627f + i % 2)),
                        "noise at full scale" => (short)random.Next(short.MinValue, short.MaxValue + 1),
                        "the widest swings there are" => i / 2 % 2 == 0 ? short.MaxValue : short.MinValue,
                        _ => (short)0,
                    }
                ),
        ];
    }
}
