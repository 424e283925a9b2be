namespace Pitwall.Model.Core.States.Sessions;

/// <summary>A state in which the cars are running.</summary>
public abstract class SessionState : WeekendState
{
    /// <summary>How often the standings are put in order, in seconds of the session.</summary>
    public const float STANDINGS_INTERVAL = 1f;
    private const float MUSIC_FADE_DURATION = 1.5f;

    private float mTimeToNextStandingsUpdate;

    /// <summary>The state that carries the session on; leaving for any other brings the music back.</summary>
    public override EGameState GetNextState() => EGameState.SessionWinner;

    public override FirstScreen? GetFirstScreenForState(bool inFromSave) => FirstScreen.Faded(ScreenNames.SessionHUD);

    public abstract void UpdateStandings();

    public virtual void OnSessionEnd() { }

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        UpdateStandings();
        Presenters.screens?.ClearBackStack();
        PlayTrackSounds();
    }

    // The session carries on from the saved cars, so it is not entered again.
    public override void OnReEnterFromSave()
    {
        RestoreCircuit(inPause: type != EGameState.RaceGrid);
        session.FollowAsSaved();
        PlayAmbience();
        Presenters.sound?.FadeOut(SoundID.Music, MUSIC_FADE_DURATION);
    }

    public override void OnExit(GameState inNextState)
    {
        base.OnExit(inNextState);
        if (inNextState.type != GetNextState())
            Presenters.sound?.Play(SoundID.Music);
    }

    public override void Update()
    {
        if (!game.time.isPaused)
            UpdateRainSound();
    }

    public override void SimulationUpdate()
    {
        base.SimulationUpdate();
        game.time.SimulationUpdate();
        vehicles.SimulationUpdate();

        mTimeToNextStandingsUpdate -= GameTimer.simulationDeltaTime;
        bool hasLapBegun = session.TakeStaleOrder();
        if (!session.hasSessionEnded && (mTimeToNextStandingsUpdate < 0f || hasLapBegun))
        {
            UpdateStandings();
            mTimeToNextStandingsUpdate = STANDINGS_INTERVAL;
        }
        session.SimulationUpdate();
    }

    private static void PlayTrackSounds()
    {
        Presenters.sound?.Play(SoundID.AmbienceCars);
        Presenters.sound?.FadeOut(SoundID.Music, MUSIC_FADE_DURATION);
    }

    private static void UpdateRainSound()
    {
        if (Presenters.sound is not { } sound)
            return;

        var isRaining = session.currentSessionWeather.GetRain() != SessionWeatherDetails.RainType.None;
        if (isRaining && !sound.IsPlaying(SoundID.Rain))
            sound.Play(SoundID.Rain);
        else if (!isRaining && sound.IsPlaying(SoundID.Rain))
            sound.Stop(SoundID.Rain);
    }
}
