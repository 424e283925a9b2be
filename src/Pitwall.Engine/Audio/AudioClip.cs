namespace Pitwall.Engine.Audio;

/// <summary>A sound that a recipe records on a tape. Nothing is recorded until something listens, so a run without sound pays nothing.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<short[]>> mSamples;

    public AudioClip(float inSeconds, Action<Tape> inRecipe, bool inLoops = false)
    {
        (seconds, loops) = (inSeconds, inLoops);
        mSamples = new(() =>
            Task.Run(() =>
            {
                var tape = new Tape(inSeconds, inLoops);
                inRecipe(tape);
                return tape.Master();
            })
        );
    }

    public float seconds { get; }
    public bool loops { get; }

    /// <summary>Left and right, interleaved. Asking starts the recording, on a worker.</summary>
    public Task<short[]> samples => mSamples.Value;
}
