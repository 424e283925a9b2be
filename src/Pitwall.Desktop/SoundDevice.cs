using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pitwall.Desktop;

/// <summary>
/// The speakers. The mixer runs on a feed of its own that keeps the device's queue full, and the device reads that queue without
/// ever calling back into the game, so neither a slow frame nor a collection of garbage can leave it waiting.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable, IAudioOutput
{
    // The sound server otherwise holds what the device asks of it, about 19 ms, which one late wake-up of the device's own thread
    // empties: a gap of silence and a click.
    private const string SERVER_LATENCY = "PULSE_LATENCY_MSEC";

    private const int HALF_QUEUE_FRAMES = AudioFeed.WRITE_FRAMES;

    // The device pans every stream, and at the centre its pan law leaves each side at this level: the mix is mastered already.
    private const float CENTRE_PAN_LEVEL = 0.5f * 0.5f * (3f - 0.5f * 0.5f);

    private static readonly List<string> sDeviceReport = [];
    private static string? sServerLatency;
    private static int sServerMilliseconds = AudioFeed.SERVER_MILLISECONDS;

    private readonly AudioFeed mFeed;

    // Touched by the feed's thread only, once the feed runs: it reopens the device, and nothing else here plays.
    private AudioStream mStream;
    private bool mIsOpen;
    private bool mHasPlayed;

    // Writes since the device last opened: the first two fill its queue, and any more were asked for as it played.
    private int mWrites;

    // Whether the log has said that the device stopped, and has yet to say that it plays again. A device that opens and never
    // plays (speakers that the sound server holds suspended) is opened again every few seconds, which the log says once.
    private bool mHasSaidStopped;
    private DeviceThreads mThreads;

    /// <summary>
    /// How long the game waits for its first opening of the device before it goes on in silence. A sound server that is held still
    /// answers nothing, and the library waits on it for half a minute at each step: the window never waits with it.
    /// </summary>
    private const double OPENING_SECONDS = 3.0;

    // Without threads, the device has not opened yet: the feed opens it, and asks for it again until it does.
    private SoundDevice(DeviceThreads? inThreads)
    {
        mThreads = inThreads ?? DeviceThreads.none;
        if (inThreads is not null)
            Opened();
        mFeed = new AudioFeed(this, inOpensIt: inThreads is null);
    }

    /// <summary>
    /// The player's speakers. Where the machine has no sound yet (its sound server starts after the game, is being restarted, or
    /// does not answer), the game plays in silence and opens them as soon as they can be.
    /// </summary>
    public static SoundDevice Open()
    {
        AskOfServer();
        string keptIn = AudioManager.KeptMusicFolder(Host.dataFolder);
        var device = new SoundDevice(null);
        switch (device.mFeed.WaitForOpening(TimeSpan.FromSeconds(OPENING_SECONDS)))
        {
            case DeviceOpening.Open:
                AudioManager.StartTitleMusic(keptIn);
                return device;
            case DeviceOpening.Failed:
                Log.Info("Sound: there is no sound device yet, so the game plays in silence until one opens.");
                break;
            case DeviceOpening.Unanswered:
                Log.Info("Sound: the sound server does not answer, so the game plays in silence until it does.");
                break;
        }
        AudioManager.KeepMusicIn(keptIn);
        return device;
    }

    /// <summary>None when the machine has no sound: a developer's run then plays on in silence.</summary>
    public static SoundDevice? TryOpen()
    {
        AskOfServer();
        if (OpenDevice() is not { } threads)
        {
            Log.Info("Sound: there is no sound device, so this run plays in silence.");
            return null;
        }
        AudioManager.StartTitleMusic(AudioManager.KeptMusicFolder(Host.dataFolder));
        return new SoundDevice(threads);
    }

    // A hold that the player set themselves is kept where the game can be heard through it; one far longer leaves it silent, and
    // one far shorter cuts it up, so the game asks for its own instead, and says so.
    private static void AskOfServer()
    {
        if (!OperatingSystem.IsLinux())
            return;
        string? asked = Environment.GetEnvironmentVariable(SERVER_LATENCY);
        sServerMilliseconds = AudioFeed.ServerMillisecondsFor(asked);
        sServerLatency = $"{sServerMilliseconds}";
        if (asked == sServerLatency)
            return;
        _ = SetNativeEnvironment(SERVER_LATENCY, sServerLatency, 1);
        if (asked is not null)
            Log.Info(
                $"Sound: {SERVER_LATENCY} asks the sound server to hold {asked} ms, which the game is not heard well through; "
                    + $"it asks for {sServerLatency} ms instead."
            );
    }

    /// <inheritdoc cref="AudioFeed.TakeSlowestAnswer"/>
    public double TakeSlowestAnswer() => mFeed.TakeSlowestAnswer();

    // Its two writes, and what the sound server holds behind them: a device closed with sound in them clicks.
    public int heldFrames => 2 * HALF_QUEUE_FRAMES + Tape.SAMPLE_RATE * sServerMilliseconds / 1000;

    public int FreeFrames() => mIsOpen && Raylib.IsAudioStreamProcessed(mStream) ? HALF_QUEUE_FRAMES : 0;

    public void Write(ReadOnlySpan<float> inFrames)
    {
        fixed (float* frames = inFrames)
            Raylib.UpdateAudioStream(mStream, frames, inFrames.Length / Tape.CHANNELS);
        mWrites++;
    }

    public bool Reopen()
    {
        if (mIsOpen && mWrites > 2)
        {
            Log.Info("Sound: the sound device stopped playing; opening it again.");
            mHasSaidStopped = true;
        }
        CloseStream();
        if (OpenDevice() is not { } threads)
            return false;
        mThreads = threads;
        Opened();
        return true;
    }

    public void Dispose()
    {
        mFeed.Dispose();
        if (!mFeed.hasStopped)
        {
            // The feed is still in the device's own code; closing the device as well would wait with it.
            Log.Warning("Sound: the sound server does not answer, so the sound device is left to close with the game.");
            return;
        }
        CloseStream();
        if (mFeed.slowestAnswer > 0.5 * HALF_QUEUE_FRAMES / Tape.SAMPLE_RATE)
            Log.Warning($"Sound: the feed once took {mFeed.slowestAnswer * 1000:0} ms to refill the device's queue.");
    }

    private static DeviceThreads? OpenDevice()
    {
        sDeviceReport.Clear();
        QuietAlsa.Hush();
        Raylib.SetTraceLogCallback(&NoteDevice);
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        var threads = DeviceThreads.Watch(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetTraceLogCallback(null);
        return Raylib.IsAudioDeviceReady() ? threads : null;
    }

    // The report is lost where the window, opening meanwhile, quietened the library's log (a device that opened late).
    private static string DeviceReport() => sDeviceReport.Count == 0 ? "the sound device opened" : string.Join("; ", sDeviceReport);

    private void Opened()
    {
        Raylib.SetAudioStreamBufferSizeDefault(HALF_QUEUE_FRAMES);
        mStream = Raylib.LoadAudioStream(Tape.SAMPLE_RATE, sizeof(float) * 8, Tape.CHANNELS);
        Raylib.SetAudioStreamVolume(mStream, 1f / CENTRE_PAN_LEVEL);
        Raylib.PlayAudioStream(mStream);
        (mIsOpen, mWrites) = (true, 0);
        if (!mHasPlayed)
            Log.Info(
                $"Sound: {DeviceReport()}; mixing at {Tape.SAMPLE_RATE} Hz with "
                    + $"{2 * HALF_QUEUE_FRAMES * 1000 / Tape.SAMPLE_RATE} ms queued"
                    + (sServerLatency is null ? "." : $", and {sServerLatency} ms asked of the sound server.")
            );
        else if (mHasSaidStopped)
            Log.Info($"Sound: playing again, {DeviceReport()}.");
        mHasSaidStopped = false;
        // From now on the clips are worth recording ahead of need (the game's sound channels start on it), as at a start with sound.
        (mHasPlayed, AudioMixer.hasListener) = (true, true);
    }

    private void CloseStream()
    {
        if (!mIsOpen)
            return;
        mIsOpen = false;
        mThreads.Close(() =>
        {
            Raylib.UnloadAudioStream(mStream);
            Raylib.CloseAudioDevice();
        });
    }

    // The sound server reads the native environment, which the runtime's own copy does not reach.
    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi)]
    private static extern int SetNativeEnvironment(string inName, string inValue, int inOverwrite);

    // What the device reported as it opened, for the log: which system it plays through, at what rate, in what periods.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void NoteDevice(int inLevel, sbyte* inFormat, sbyte* inArguments)
    {
        string line = Logging.GetLogMessage((nint)inFormat, (nint)inArguments).Trim();
        if (line.StartsWith('>'))
            sDeviceReport.Add(string.Join(' ', line.TrimStart('>').Split(' ', StringSplitOptions.RemoveEmptyEntries)));
    }
}
