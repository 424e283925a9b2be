namespace Pitwall.Engine.Audio;

/// <summary>Sums the game's sources for the sound device.</summary>
public static class AudioMixer
{
    private static readonly Scoped<AudioSource[]> sSourcesSlot = new(() => []);

    private static readonly Scoped<bool> sHasListenerSlot = new();

    /// <summary>Set by the host when there is a device, which makes it worth recording clips ahead of need.</summary>
    public static bool hasListener
    {
        get => sHasListenerSlot.value;
        set => sHasListenerSlot.value = value;
    }

    public static void SetSources(IEnumerable<AudioSource> inSources) => Volatile.Write(ref sSourcesSlot.value, [.. inSources]);

    /// <summary>Fills a buffer of interleaved stereo. However much plays at once, it is held below full scale rather than clipped.</summary>
    public static void Mix(Span<float> outMix)
    {
        outMix.Clear();
        foreach (AudioSource source in Volatile.Read(ref sSourcesSlot.value))
            source.AddTo(outMix);
        Limiter.shared.Process(outMix);
    }
}
