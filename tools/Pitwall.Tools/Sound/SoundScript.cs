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
        using var play = new Playtest(inSeed, inOnFrame: KeepPace);
        Mark("title");
        play.Wait(40f);

        Mark("menus");
        play.StartCareer();
        foreach (string screen in sMenus)
        {
            play.ui.ChangeScreen(screen);
            play.Settle();
            play.Wait(5f);
        }

        play.app.stateManager.ReturnToTitle();
        play.WaitFor<TitleScreen>();
        play.StartSingleRace();
        Race(play);

        Mark("podium");
        play.ui.ChangeScreen(nameof(RacePodiumScreen));
        play.Settle();
        play.Wait(20f);
        Mark("results");
        play.ui.ChangeScreen(ScreenNames.SessionResults);
        play.Settle();
        play.Wait(12f);
        play.app.stateManager.ReturnToTitle();
        play.WaitFor<TitleScreen>();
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
        if (firstScreen < 0 && UIManager.instance.currentScreenName == ScreenNames.Legal)
            firstScreen = inFramesHeard();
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
