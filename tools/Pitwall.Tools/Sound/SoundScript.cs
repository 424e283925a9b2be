using System.Diagnostics;

namespace Pitwall.Tools.Sound;

/// <summary>
/// A player's way from the boot to the podium, played at the pace of the clock on the wall so that the sound is heard as it would be.
/// Each scene is marked where its sound begins; the rest of a race, played at full speed, is marked as skipped.
/// </summary>
/// <param name="inHearFrame">Where given, the sound of each frame is heard as it is stepped, and the wall clock is not kept.</param>
public sealed class SoundScript(Func<long> inFramesHeard, Action? inHearFrame = null)
{
    public const string SKIPPED = "skipped";

    // csharpier-ignore
    private static readonly string[] sMenus =
        [ScreenNames.Team, ScreenNames.Car, ScreenNames.Staff, ScreenNames.Calendar, ScreenNames.Standings, ScreenNames.Home];

    private readonly Stopwatch mWall = new();
    private double mGameSeconds;
    private bool mIsPaced = true;

    /// <summary>Each scene with the first frame of its sound; a scene ends where the next begins.</summary>
    public List<(string scene, long from)> marks { get; } = [];

    public void PlayOnce(int inSeed)
    {
        Mark("boot");
        mWall.Restart();
        mGameSeconds = 0.0;
        var play = new Playtest(inSeed, inOnFrame: KeepPace);
        try
        {
            Play(play);
        }
        finally
        {
            mPutAway = inFramesHeard();
            play.Dispose();
        }
    }

    /// <summary>
    /// Each stretch from where one game was put away to where the next one's first screen opened, in frames of the recording: the
    /// silence there is a game being closed and another started, which no player hears as a gap.
    /// </summary>
    public List<(long from, long to)> swaps { get; } = [];

    private long mPutAway = -1;

    private void Play(Playtest inPlay)
    {
        Mark("title");
        inPlay.Wait(40f);

        Mark("menus");
        inPlay.StartCareer();
        foreach (string screen in sMenus)
        {
            inPlay.ui.ChangeScreen(screen);
            inPlay.Settle();
            inPlay.Wait(5f);
        }

        inPlay.app.stateManager.ReturnToTitle();
        inPlay.WaitFor<TitleScreen>();
        inPlay.StartSingleRace();
        Race(inPlay);

        Mark("podium");
        inPlay.ui.ChangeScreen(nameof(RacePodiumScreen));
        inPlay.Settle();
        inPlay.Wait(20f);
        Mark("results");
        inPlay.ui.ChangeScreen(ScreenNames.SessionResults);
        inPlay.Settle();
        inPlay.Wait(12f);
        inPlay.app.stateManager.ReturnToTitle();
        inPlay.WaitFor<TitleScreen>();
    }

    private void Race(Playtest inPlay)
    {
        Mark("race");
        inPlay.StartSession();
        inPlay.game.time.SetSpeed(GameTimer.Speed.Slow);
        inPlay.Wait(30f);

        Mark("pause");
        SessionPause.Toggle();
        inPlay.Wait(6f);
        SessionPause.Toggle();
        Mark("race");
        inPlay.Wait(10f);

        Mark("dilemma");
        inPlay.SendRadio(RadioMessageUIData.DilemmaType.BodyWorkDamage, "The floor is damaged.");
        RaceDilemmaDialogBox dilemma = inPlay.WaitFor<RaceDilemmaDialogBox>();
        inPlay.Wait(6f);
        dilemma.OnBackButton();
        Mark("race");
        inPlay.Wait(10f);

        Mark("pit call");
        DriverStrategyScreen strategy = inPlay.OpenStrategy(inPlay.firstCar);
        inPlay.Wait(6f);
        inPlay.firstCar.strategy.Pit();
        strategy.OnBackButton();
        inPlay.WaitFor<SessionHUD>();
        Mark("race");
        inPlay.Wait(30f);

        Mark(SKIPPED);
        mIsPaced = false;
        inPlay.RunSessionUntil(() => inPlay.game.stateManager.currentState is RacePostSessionState);
        inPlay.Settle();
        mIsPaced = true;
        mWall.Restart();
        mGameSeconds = 0.0;
    }

    private void Mark(string inScene) => marks.Add((inScene, inFramesHeard()));

    /// <summary>Where the sound of the first screen of the first boot begins, in frames of the recording.</summary>
    public long firstScreen { get; private set; } = -1;

    // A frame that came early waits for the wall clock; one that came late is not made up, as in the window.
    private void KeepPace()
    {
        if (UIManager.instance.currentScreenName == ScreenNames.Legal)
        {
            if (firstScreen < 0)
                firstScreen = inFramesHeard();
            if (mPutAway >= 0)
            {
                swaps.Add((mPutAway, inFramesHeard()));
                mPutAway = -1;
            }
        }
        if (!mIsPaced)
            return;
        if (inHearFrame is not null)
        {
            inHearFrame();
            return;
        }
        mGameSeconds += Clock.FRAME_TIME;
        double ahead = mGameSeconds - mWall.Elapsed.TotalSeconds;
        if (ahead > 0.0)
            Thread.Sleep(TimeSpan.FromSeconds(ahead));
        else if (ahead < -0.25)
            mGameSeconds = mWall.Elapsed.TotalSeconds;
    }
}
