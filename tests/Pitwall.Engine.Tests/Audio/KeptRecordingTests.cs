namespace Pitwall.Engine.Tests.Audio;

public sealed class KeptRecordingTests : IDisposable
{
    private readonly string mFolder = Directory.CreateTempSubdirectory("kept-").FullName;
    private int mRecordings;

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    [Fact]
    public async Task AKeptRecordingIsReadBackAndADamagedOneIsRecordedAgain()
    {
        short[] first = await Kept().samples;
        Assert.Equal(1, mRecordings);
        string file = Assert.Single(Directory.GetFiles(mFolder));

        Assert.Equal(first, await Kept().samples);
        Assert.Equal(1, mRecordings);

        byte[] bytes = File.ReadAllBytes(file);
        bytes[bytes.Length / 2] ^= 0x10;
        File.WriteAllBytes(file, bytes);
        Assert.Equal(first, await Kept().samples);
        Assert.Equal(2, mRecordings);
        Assert.Equal(first, await Kept().samples);
        Assert.Equal(2, mRecordings);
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

    // A recording kept on one machine stands for one made on another, with another number of cores.
    [Fact]
    public async Task AClipComesOutTheSameOnAnyNumberOfWorkers()
    {
        static void Rain(Tape inTape)
        {
            for (int drop = 0; drop < 1200; drop++)
            {
                float at = drop * 0.0004f;
                inTape.Add(at, 0.05f, _ => inTape.noise.Next() * 0.2f, inPan: inTape.noise.Next());
            }
        }

        short[] all = await new AudioClip(0.6f, Rain).samples;
        short[] few = await new AudioClip(0.6f, Rain).RecordAhead();
        Assert.Equal(all, few);
    }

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
