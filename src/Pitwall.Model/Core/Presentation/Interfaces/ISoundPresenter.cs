namespace Pitwall.Model.Core.Presentation.Interfaces;

/// <summary>The game's sound channels.</summary>
public enum SoundID
{
    Music,
    CameraTransition,
    AmbienceCars,
    AmbienceLocation,
    AmbienceCrowd,
    AmbiencePitlane,
    DriveBy,
    CommentaryFeed,
    SessionIntro,
    PitlaneTannoy,
    RaceStart,
    RadioMessage,
    Rain,
    ScreenTransition,
    ConfirmationClick,
    TutorialClick,
    Tone,
    Fanfare,
    Applause,
    AcquireNode,
    MoneyGain,
    MoneySpend,
    SetupCard,
    ZoomIn,
    ZoomOut,
    ChampionshipLogo,
    TrackIntro,
}

public interface ISoundPresenter
{
    /// <summary>Plays the channel's next clip. A loop that is already running carries on undisturbed.</summary>
    void Play(SoundID inSound, float inFadeDuration = 0f);
    void PlayClip(SoundID inSound, int inClipID, float inFadeDuration = 0f);
    void FadeOut(SoundID inSound, float inFadeDuration);
    void Stop(SoundID inSound);
    bool IsPlaying(SoundID inSound);

    /// <summary>Stops the effects; music keeps playing.</summary>
    void StopAll();
}
