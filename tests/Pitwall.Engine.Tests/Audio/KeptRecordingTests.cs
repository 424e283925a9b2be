using System.Diagnostics;

namespace Pitwall.Engine.Tests.Audio;

[Collection(nameof(AudioMixer))]
public sealed class KeptRecordingTests : IDisposable
{
    private readonly string mFolder = Directory.CreateTempSubdirectory("kept-").FullName;
    private int mRecordings;

    public void Dispose()
    {
        AudioMixer.SetSources([]);
        Directory.Delete(mFolder, recursive: true);
    }

    [Fact]
    public async Task AKeptRecordingIsReadBackAndADamagedOneIsRecordedAgain()
    {
        short[] first = await Kept().samples;
        Assert.Equal(1, mRecordings);
        string file = Assert.Single(Directory.GetFiles(mFolder));
        Assert.InRange(new FileInfo(file).Length, 1, first.Length * sizeof(short) - 1);

        Assert.Equal(first, await Kept().samples);
        Assert.Equal(1, mRecordings);

        byte[] bytes = File.ReadAllBytes(file);
        bytes[bytes.Length / 2] ^= 0x10;
        File.WriteAllBytes(file, bytes);
        Assert.Equal(first, await Kept().samples);
        Assert.Equal(2, mRecordings);
        Assert.Equal(first, await Kept().samples);
        Assert.Equal(2, mRecordings);

        File.WriteAllBytes(file, File.ReadAllBytes(file)[..(bytes.Length / 2)]);
        Assert.Equal(first, await Kept().samples);
        Assert.Equal(3, mRecordings);
    }

    [Fact]
    public async Task AFolderThatCannotBeWrittenOnlyCostsTheRecordingAgain()
    {
        string blocked = Path.Combine(mFolder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        AudioClip clip = Kept(blocked);

        Assert.Equal((await Kept().samples).Length, (await clip.samples).Length);
        Assert.Equal("a file where the folder should be", File.ReadAllText(blocked));
    }

    [Fact]
    public async Task NoRecordingIsKeptWhereItWouldLeaveTheSavesTooLittleRoom()
    {
        long usual = AudioClip.diskReserve;
        AudioClip.diskReserve = new DriveInfo(mFolder).AvailableFreeSpace + (1L << 30);
        try
        {
            Assert.NotEmpty(await Kept().samples);
            Assert.Empty(Directory.GetFiles(mFolder));
        }
        finally
        {
            AudioClip.diskReserve = usual;
        }
        await Kept().samples;
        Assert.Single(Directory.GetFiles(mFolder));
    }

    // Music that waits its turn is held on disk alone, and played again from there as it was; one held nowhere else stays.
    [Fact]
    public async Task AKeptRecordingLetGoOfIsReadBackWhenItIsPlayedAgain()
    {
        AudioClip kept = Kept();
        var alone = new AudioClip(0.5f, Tone);
        short[] first = await kept.samples;
        await alone.samples;
        alone.LetGo();
        kept.LetGo();
        Assert.True(alone.isHeld);
        Assert.False(kept.isHeld);

        var source = new AudioSource();
        AudioMixer.SetSources([source]);
        Mixed();
        source.Play(kept);
        Assert.All(Mixed(), sample => Assert.Equal(0f, sample));
        for (var waited = Stopwatch.StartNew(); !kept.isHeld; Thread.Sleep(1))
            Assert.True(waited.Elapsed.TotalSeconds < 10, "the kept recording was never read back");
        Assert.Contains(Mixed(), sample => sample != 0f);
        Assert.Same(kept, source.sounding);
        Assert.Equal(first, await kept.samples);
        Assert.Equal(2, mRecordings);

        source.Stop();
        Mixed();
        Mixed();
        Assert.Null(source.sounding);
    }

    // A tenth of a second of what the sources play; the first after others played still carries the end of theirs.
    private static float[] Mixed()
    {
        var mix = new float[Tape.CHANNELS * Tape.SAMPLE_RATE / 10];
        AudioMixer.Mix(mix);
        return mix;
    }

    // A recording kept on one machine stands for one made on another, with another number of cores.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AClipComesOutTheSameOnAnyNumberOfWorkers(bool isLoop)
    {
        short[] all = await new AudioClip(0.6f, Rain(isLoop), isLoop).samples;
        short[] few = await RecordedAhead(new AudioClip(0.6f, Rain(isLoop), isLoop));
        Assert.Equal(all, few);
    }

    // The recorder keeps its buffers from one tape for the next: nothing of a longer tape, nor of one brought to its peak, reaches it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AClipComesOutTheSameAfterALongerOneWasRecorded(bool isLoop)
    {
        AudioClip.LetGoOfRecording();
        short[] first = await RecordedAhead(new AudioClip(0.6f, Rain(isLoop), isLoop));
        await new AudioClip(2f, Rain(isLoop: false)).RecordAhead();
        Assert.Equal(first, await RecordedAhead(new AudioClip(0.6f, Rain(isLoop), isLoop)));
    }

    private static async Task<short[]> RecordedAhead(AudioClip inClip)
    {
        await inClip.RecordAhead();
        return await inClip.samples;
    }

    // Drops of noise, some ringing on over the end of a loop, in a room, with its edges lifted: all that is recorded in stretches.
    private static Action<Tape> Rain(bool isLoop) =>
        tape =>
        {
            if (isLoop)
                (tape.level, tape.treble) = (-6f, 4f);
            for (int drop = 0; drop < 1200; drop++)
            {
                float at = drop * 0.0005f;
                tape.Add(at, 0.05f, _ => tape.noise.Next() * 0.2f, inPan: tape.noise.Next());
                if (drop == 600)
                    tape.Reverb(0.3f, 0.5f);
            }
        };

    private AudioClip Kept(string? inFolder = null)
    {
        var clip = new AudioClip(0.5f, Tone);
        clip.KeepIn(inFolder ?? mFolder, "Tone");
        return clip;
    }

    private void Tone(Tape inTape)
    {
        Interlocked.Increment(ref mRecordings);
        var wave = new Oscillator();
        inTape.Add(0f, 0.5f, _ => wave.Sine(440f));
    }
}
