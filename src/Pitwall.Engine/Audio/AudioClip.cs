namespace Pitwall.Engine.Audio;

/// <summary>A sound that a recipe records on a tape. Nothing is recorded until something listens, so a run without sound pays nothing.</summary>
public sealed class AudioClip(float inSeconds, Action<Tape> inRecipe, bool inLoops = false)
{
    private Task<short[]>? mSamples;
    private KeptRecording? mKept;

    public float seconds => inSeconds;
    public bool loops => inLoops;

    /// <summary>Left and right, interleaved. Asking starts the recording, on a worker for every core.</summary>
    public Task<short[]> samples => mSamples ?? Start(Environment.ProcessorCount);

    /// <summary>
    /// Starts recording a clip that is not needed yet on a quarter of the cores, so that the game and the sound's feed keep the rest.
    /// Every thread that is busy must stop for a collection of garbage, which waits on the slowest of them.
    /// </summary>
    public Task<short[]> RecordAhead() => mSamples ?? Start(Math.Max(1, Environment.ProcessorCount / 4));

    /// <summary>
    /// Keeps the recording in a folder between runs, under a name, so that later runs read it at once. It must be asked for before
    /// the samples are, and it changes nothing once they have been.
    /// </summary>
    public void KeepIn(string inFolder, string inName)
    {
        if (mSamples is null)
            mKept = new KeptRecording(inFolder, inName, inRecipe, Tape.CHANNELS * Tape.FramesOf(seconds));
    }

    // Without a lock, since the sound's feed asks too: whichever asks first starts the one recording.
    private Task<short[]> Start(int inWorkers)
    {
        var recording = new Task<short[]>(() => mKept?.Read() ?? Record(inWorkers));
        if (Interlocked.CompareExchange(ref mSamples, recording, null) is { } started)
            return started;
        recording.Start(TaskScheduler.Default);
        return recording;
    }

    private short[] Record(int inWorkers)
    {
        var tape = new Tape(seconds, loops, inWorkers);
        inRecipe(tape);
        short[] master = tape.Master();
        mKept?.Write(master);
        return master;
    }
}
