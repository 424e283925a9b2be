using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pitwall.Desktop;

/// <summary>Feeds the mixer to the speakers, on the device's own thread, so that a slow frame does not break the sound.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int CHANNELS = 2;

    private readonly AudioStream mStream = Raylib.LoadAudioStream(Tape.SAMPLE_RATE, sizeof(float) * 8, CHANNELS);

    private SoundDevice()
    {
        AudioMixer.hasListener = true;
        Raylib.SetAudioStreamCallback(mStream, &Fill);
        Raylib.PlayAudioStream(mStream);
    }

    /// <summary>None when the machine has no sound: the game then plays on in silence.</summary>
    public static SoundDevice? TryOpen()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundDevice();
        Log.Warning("There is no sound device; playing in silence.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(mStream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* outBuffer, uint inFrames) => AudioMixer.Mix(new Span<float>(outBuffer, (int)inFrames * CHANNELS));
}
