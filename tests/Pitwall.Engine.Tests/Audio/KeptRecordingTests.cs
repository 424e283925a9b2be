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
