using static Pitwall.View.Audio.AudioBehaviour.AudioType;

namespace Pitwall.View.Audio;

/// <summary>The game's sound channels, muted by kind as the player's preferences say.</summary>
public sealed class AudioManager : ViewService, ISoundPresenter
{
    private const string TITLE_MUSIC_NAME = "Title";
    private const string MUSIC_NAME = "Music";

    private static readonly AudioClip[] sMusic =
    [
        Soundtrack.Paddock,
        Soundtrack.LightsOut,
        Soundtrack.Chequered,
        Soundtrack.CoolDown,
        Soundtrack.GarageDays,
        Soundtrack.HarbourLights,
    ];

    private Task? mRecordingAhead;

    // csharpier-ignore
    private readonly Dictionary<SoundID, AudioBehaviour> mAudioBehaviours = new()
    {
        //                                 Kind      Volume  Clips
        [SoundID.Music]             = new(Music,    0.55f,  sMusic),
        [SoundID.CameraTransition]  = new(Sfx,      0.22f,  InterfaceSounds.Swoop),
        [SoundID.AmbienceCars]      = new(Sfx_Cars, 1f,     TrackSounds.Field),
        [SoundID.AmbienceLocation]  = new(Sfx,      0.15f,  TrackSounds.Breeze),
        [SoundID.AmbienceCrowd]     = new(Sfx,      0.3f,   TrackSounds.Crowd),
        [SoundID.AmbiencePitlane]   = new(Sfx,      0.45f,  TrackSounds.PitLane),
        [SoundID.DriveBy]           = new(Sfx_Cars, 1f,     TrackSounds.DriveBys),
        [SoundID.CommentaryFeed]    = new(Sfx,      0.14f,  InterfaceSounds.Ticker),
        [SoundID.SessionIntro]      = new(Sfx,      0.45f,  Stings.SessionIntro),
        [SoundID.PitlaneTannoy]     = new(Sfx,      0.2f,   TrackSounds.Announcer),
        [SoundID.RaceStart]         = new(Sfx,      0.55f,  TrackSounds.RaceStart),
        [SoundID.RadioMessage]      = new(Sfx,      0.3f,   TrackSounds.Radio),
        [SoundID.Rain]              = new(Sfx,      0.45f,  TrackSounds.Rain),
        [SoundID.ScreenTransition]  = new(Sfx,      0.12f,  InterfaceSounds.Page),
        [SoundID.ConfirmationClick] = new(Sfx,      0.25f,  InterfaceSounds.Click),
        [SoundID.TutorialClick]     = new(Sfx,      0.25f,  InterfaceSounds.Bubble),
        [SoundID.Tone]              = new(Sfx,      0.18f,  InterfaceSounds.DayTick),
        [SoundID.Fanfare]           = new(Sfx,      0.55f,  Stings.Fanfare),
        [SoundID.Applause]          = new(Sfx,      0.35f,  TrackSounds.Applause),
        [SoundID.AcquireNode]       = new(Sfx,      0.35f,  InterfaceSounds.Unlock),
        [SoundID.MoneyGain]         = new(Sfx,      0.18f,  InterfaceSounds.CoinsIn),
        [SoundID.MoneySpend]        = new(Sfx,      0.18f,  InterfaceSounds.CoinsOut),
        [SoundID.SetupCard]         = new(Sfx,      0.3f,   InterfaceSounds.CardFlip),
        [SoundID.ZoomIn]            = new(Sfx,      0.18f,  InterfaceSounds.ZoomIn),
        [SoundID.ZoomOut]           = new(Sfx,      0.18f,  InterfaceSounds.ZoomOut),
        [SoundID.ChampionshipLogo]  = new(Sfx,      0.55f,  Stings.Ident),
        [SoundID.TrackIntro]        = new(Sfx,      0.5f,   Stings.FlyOver),
    };

    public AudioManager()
    {
        instance = this;
        Add(mAudioBehaviours.Values);
    }

    private static readonly Scoped<AudioManager> sInstanceSlot = new(() => null!);

    public static AudioManager instance
    {
        get => sInstanceSlot.value;
        private set => sInstanceSlot.value = value;
    }

    public AudioBehaviour this[SoundID inSound] => mAudioBehaviours[inSound];

    /// <summary>Whether the clips are still being recorded ahead, on a worker, as they are once a start.</summary>
    public bool isRecordingAhead => mRecordingAhead is { IsCompleted: false };

    /// <summary>
    /// Starts reading or recording the music of the first screen: a host with a sound device calls it as soon as it has one. Its
    /// opening bars are there within moments, and the rest is recorded on one worker while they play. Kept in a folder, every piece
    /// is read back whole at the next start, and is held only while it plays (see <see cref="Update"/>).
    /// </summary>
    public static void StartTitleMusic(string? inKeptIn)
    {
        if (inKeptIn is not null)
            KeepMusicIn(inKeptIn);
        _ = sMusic[BootAppState.TITLE_MUSIC_CLIP].RecordAhead();
    }

    /// <summary>Where the music is to be kept between runs, without recording any of it yet: for a host whose device opens later.</summary>
    public static void KeepMusicIn(string inFolder)
    {
        AudioClip title = sMusic[BootAppState.TITLE_MUSIC_CLIP];
        for (int piece = 0; piece < sMusic.Length; piece++)
            sMusic[piece].KeepIn(inFolder, sMusic[piece] == title ? TITLE_MUSIC_NAME : $"{MUSIC_NAME}{piece}");
    }

    /// <summary>Where the desktop keeps the title's music between runs.</summary>
    public static string KeptMusicFolder(string inDataFolder) => Path.Combine(inDataFolder, "Music");

    public void Play(SoundID inSound, float inFadeDuration = 0f) => this[inSound].Play(inFadeDuration);

    public void PlayClip(SoundID inSound, int inClipID, float inFadeDuration = 0f) => this[inSound].Play(inClipID, inFadeDuration);

    public void FadeOut(SoundID inSound, float inFadeDuration) => this[inSound].FadeOut(inFadeDuration);

    public void Stop(SoundID inSound) => this[inSound].Stop();

    public bool IsPlaying(SoundID inSound) => this[inSound].isPlaying;

    public void StopAll()
    {
        foreach (AudioBehaviour channel in mAudioBehaviours.Values.Where(channel => channel.audioType == Sfx))
            channel.Stop();
    }

    protected override void OnCreated()
    {
        ApplyPreferences();
        App.instance.playerPreferences.OnChanged += ApplyPreferences;
        Game.OnGameCreated += FollowPauses;
        Game.OnGameLoaded += FollowPauses;
        AudioMixer.SetSources(mAudioBehaviours.Values.Select(channel => channel.source));
        StartRecordingAhead();
    }

    // Once there is a listener, which may be only after the game has started: until then nothing is recorded.
    private void StartRecordingAhead()
    {
        if (AudioMixer.hasListener && mRecordingAhead is null)
            mRecordingAhead = RecordAhead([
                sMusic[BootAppState.TITLE_MUSIC_CLIP],
                .. sMusic,
                .. mAudioBehaviours
                    .Values.Where(channel => channel.audioType != Music)
                    .SelectMany(channel => channel.audioClips)
                    .OrderBy(clip => clip.seconds),
            ]);
    }

    protected override void OnDestroy()
    {
        Game.OnGameCreated -= FollowPauses;
        Game.OnGameLoaded -= FollowPauses;
        AudioMixer.SetSources([]);
    }

    /// <summary>
    /// One piece of music plays at a time, and none in a session, while the others would hold tens of megabytes between them: those
    /// kept in a folder are let go of until they are next played, and read back then, in a moment.
    /// </summary>
    protected override void Update()
    {
        StartRecordingAhead();
        AudioSource music = this[SoundID.Music].source;
        foreach (AudioClip piece in sMusic)
        {
            if (piece != music.wanted && piece != music.sounding)
                piece.LetGo();
        }
    }

    private void FollowPauses()
    {
        GameTimer time = Game.instance.time;
        time.OnPause += SilenceTheCircuit;
        time.OnPlay += SessionPause.StartEngines;
    }

    // Whatever holds a race, the player, a dialog, a lesson or the window losing focus, the cars and the rain stop with it.
    private void SilenceTheCircuit()
    {
        if (Game.instance is not { stateManager.currentState.group: EGameStateGroup.Simulation })
            return;
        Stop(SoundID.AmbienceCars);
        Stop(SoundID.DriveBy);
        Stop(SoundID.Rain);
    }

    // The title's music first, since it plays as the first screen opens; then one at a time, each on a single worker, with what each
    // piece of music left let go before the next.
    private static async Task RecordAhead(AudioClip[] inClips)
    {
        foreach (AudioClip clip in inClips)
        {
            await clip.RecordAhead();
            if (Array.IndexOf(sMusic, clip) >= 0)
                AudioClip.CollectBeside();
        }
        AudioClip.LetGoOfRecording();
    }

    private void ApplyPreferences()
    {
        PlayerPreferences preferences = App.instance.playerPreferences;
        foreach (AudioBehaviour channel in mAudioBehaviours.Values)
            channel.source.isMuted = !(channel.audioType == Music ? preferences.music : preferences.soundEffects);
    }
}
