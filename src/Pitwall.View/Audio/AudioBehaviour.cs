/*
 * Plays one of a channel's clips through its own source and shapes the volume over time. Play and
 * FadeOut only set a fade rate; Update then moves the level each frame until it reaches 0 or 1.
 * What the source hears is baseVolume times the channel's volume times that level.
 */
namespace Pitwall.View.Audio;

/// <summary>One named channel: a few clips, played in a shuffled round, with a volume and fades.</summary>
public sealed class AudioBehaviour(AudioBehaviour.AudioType inType, float inClipVolume, params AudioClip[] inClips) : Node
{
    public enum AudioType
    {
        Sfx,
        Music,
        Sfx_Cars,
    }

    public const float baseVolume = 0.8f;

    private readonly List<int> mAvailableClipIDs = [];
    private float mLevel = 1f;
    /// <summary>
    /// Change of level per second: above zero fades in, below zero fades out, and zero holds
    /// steady.
    /// </summary>
    private float mFadeRate;

    public AudioType audioType => inType;
    public IReadOnlyList<AudioClip> audioClips => inClips;
    public AudioSource source { get; } = new();
    public bool isPlaying => source.isPlaying;

    public void Play(float inFadeDuration = 0f) => Play(GetClipID(), inFadeDuration);

    /// <summary>A loop that is running carries on; if it was fading out, it comes back.</summary>
    public void Play(int inClipID, float inFadeDuration)
    {
        bool fadesIn = inFadeDuration > 0f;
        if (!source.isLooping)
        {
            // The level is set before the source starts, so a new clip does not open at the level
            // the last one ended on.
            SetLevel(fadesIn ? 0f : 1f);
            source.Play(inClips[inClipID]);
        }
        else if (mFadeRate >= 0f)
            return;
        // The rate is for a full fade, so a loop caught at 0.4 and given 2 seconds rises by 0.5 a
        // second and is back in 1.2.
        mFadeRate = mLevel < 1f ? 1f / (fadesIn ? inFadeDuration : Motion.Normal) : 0f;
    }

    public int GetClipID()
    {
        // An empty list starts a new round, so no clip repeats until the others have been drawn.
        if (mAvailableClipIDs.Count == 0)
            mAvailableClipIDs.AddRange(Enumerable.Range(0, inClips.Length));
        int clip = mAvailableClipIDs[
            mAvailableClipIDs.Count > 1 ? RandomUtility.GetRandom(0, mAvailableClipIDs.Count, RandomUtility.presentationRandomInstance) : 0
        ];
        mAvailableClipIDs.Remove(clip);
        return clip;
    }

    public void FadeOut(float inFadeDuration)
    {
        if (isPlaying && inFadeDuration > 0f)
            mFadeRate = -1f / inFadeDuration;
    }

    public void Stop()
    {
        mFadeRate = 0f;
        source.Stop();
    }

    /// <summary>Sets the volume outright, leaving out the channel's own.</summary>
    public void ChangeVolume(float inVolume) => source.volume = baseVolume * inVolume;

    protected override void Update()
    {
        if (mFadeRate == 0f)
            return;
        SetLevel(Maths.Clamp01(mLevel + mFadeRate * Clock.cappedDeltaTime));
        if (mLevel == 0f && mFadeRate < 0f)
            Stop();
        else if (mLevel == 1f)
            mFadeRate = 0f;
    }

    private void SetLevel(float inLevel) => ChangeVolume((mLevel = inLevel) * inClipVolume);
}
