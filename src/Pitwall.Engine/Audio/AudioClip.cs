namespace Pitwall.Engine.Audio;

/// <summary>A sound that a recipe records on a tape. Nothing is recorded until something listens, so a run without sound pays nothing.</summary>
public sealed class AudioClip(float inSeconds, Action<Tape> inRecipe, bool inLoops = false)
{
    /// <summary>The free space, in bytes, that a kept recording must leave on its disk: that room is the saves', and music is only
    /// recorded again.</summary>
    public static long diskReserve = 100L << 20;

    private Task<PackedSamples>? mRecording;
    private KeptRecording? mKept;

    // The recording, packed a block at a time as it is made: music is heard from its start while the rest is recorded.
    private volatile PackedSamples? mHeard;

    public float seconds => inSeconds;
    public bool loops => inLoops;

    /// <summary>
    /// Where a loop comes round to, in samples, once its recording has begun. A loop's first time through begins in silence; after
    /// it come the first moments of its second, with what rang on over its end, and it plays on from there.
    /// </summary>
    public int loopFrom => inLoops && Recorded() is { } heard ? heard.length - Tape.CHANNELS * Tape.FramesOf(inSeconds) : 0;

    /// <summary>
    /// Left and right, interleaved, once all of it is recorded, as a copy of its own: the clip keeps them packed. Asking starts the
    /// recording, on a worker for every core.
    /// </summary>
    public Task<short[]> samples => Unpacked(mRecording ?? Start(Environment.ProcessorCount));

    /// <summary>
    /// Starts recording a clip that is not needed yet on a single worker, so that the game and the sound's feed keep the other cores.
    /// Every thread that is busy must stop for a collection of garbage, and on a loaded machine the wait for the last of them to be
    /// given a core again is most of the pause that holds up the feed: one recording thread stops sooner than several.
    /// </summary>
    public Task RecordAhead() => mRecording ?? Start(1);

    /// <summary>
    /// Keeps the recording in a folder between runs, under a name, so that later runs read it at once. It must be asked for before
    /// the samples are, and it changes nothing once they have been.
    /// </summary>
    public void KeepIn(string inFolder, string inName)
    {
        if (mRecording is null)
            mKept = new KeptRecording(inFolder, inName, inRecipe, Tape.CHANNELS * Tape.FramesOf(seconds));
    }

    /// <summary>The recording, whose samples can be played as far as they are packed; none before any can be. Asking starts the
    /// recording, on a single worker: the start of a piece is heard at once however many cores record it, and a sound is soon made.</summary>
    internal PackedSamples? Playable()
    {
        if (Recorded() is { } heard)
            return heard;
        _ = RecordAhead();
        return null;
    }

    /// <summary>
    /// Lets go of a recording that is kept in a folder, to be read back from there when it is next asked for: a piece of music that
    /// waits its turn is megabytes that nothing plays. Only the game's thread asks, and only of a clip that no source is playing; a
    /// clip that is not kept, or is still being recorded or read, stays as it is.
    /// </summary>
    public void LetGo()
    {
        if (mKept is not { isKept: true } || mRecording is not { IsCompletedSuccessfully: true } done)
            return;
        if (Interlocked.CompareExchange(ref mRecording, null, done) == done)
            mHeard = null;
    }

    /// <summary>Whether the recording is held, in part or whole, rather than waiting to be made or read back.</summary>
    public bool isHeld => Recorded() is not null;

    /// <summary>
    /// Once the clips recorded ahead are all done: lets go of the recorder's working buffers, and of the garbage that recording left.
    /// A collection beside the game frees that garbage but keeps the room it stood in, some tens of megabytes that the rest of the
    /// session would carry at its peak; this one compacts what is left and gives the room back. It happens once a start, and holds
    /// every thread for a while, which the device's queue covers.
    /// </summary>
    public static void LetGoOfRecording()
    {
        TapeRecorder.ReleaseSpares();
        AudioFeed.CollectAndCompact();
    }

    /// <summary>
    /// Collects the garbage that a recording left, beside the game. A piece of music leaves megabytes of it that outlive the youngest
    /// collections, and that would otherwise pile up until every clip recorded ahead is done: the highest the game's memory goes.
    /// </summary>
    public static void CollectBeside() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    // Without a lock, since the sound's feed asks too: whichever asks first starts the one recording.
    private Task<PackedSamples> Start(int inWorkers)
    {
        var recording = new Task<PackedSamples>(() => mHeard = mKept?.Read() ?? Record(inWorkers), TaskCreationOptions.LongRunning);
        if (Interlocked.CompareExchange(ref mRecording, recording, null) is { } started)
            return started;
        recording.Start(TaskScheduler.Default);
        return recording;
    }

    private static async Task<short[]> Unpacked(Task<PackedSamples> inRecording) => (await inRecording).UnpackAll();

    // What is recorded so far; a recording that has been let go of while it was being read back is whole in its task.
    private PackedSamples? Recorded() => mHeard ?? (mRecording is { IsCompletedSuccessfully: true } done ? done.Result : null);

    private PackedSamples Record(int inWorkers)
    {
        var tape = new Tape(seconds, loops, inWorkers);
        inRecipe(tape);
        PackedSamples master = tape.Master(heard => mHeard = heard);
        mKept?.Write(master);
        return master;
    }
}
