using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Tools.Saves;

/// <summary>
/// Plays a career, in a series that the seed picks, by clicks to a stop between races, in a race, on its results or after the winter,
/// saves it there and loads it twice. The game that is loaded must hold every value as the game that was played held it, but for
/// what a load rebuilds on purpose; and the second load must hold every value, rebuilt or not, as the first did, however the random
/// streams stood before it.
/// </summary>
public sealed class RoundTripTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    private const int MOST_SHOWN = 12;

    // What a load sets anew on purpose, by the field that holds it or the unsaved field that leads to it.
    private static readonly HashSet<string> sRebuilt =
    [
        "GameState.mStateTimer", // a state entered again from its save starts its clock anew
        "GameStateManager.mPreviousState", // and is entered from no state
        "GameTimer.mCachedRealWorldTime", // the clock on the wall
        "GameTimer.mSpeed", // a loaded game runs at the usual speed
        "TeamDriverData.mNegativeTraitAssignedToCar", // cleared at the end of each event, before it is read
        "SessionManager.mOrderChanges", // tells the timing tower to redraw
        "SessionManager.mShownOrder", // the tower's order, worked out again from the standings when next read
        "SessionManager.mNextShownOrder",
        "SessionManager.mOwnGaps",
        "SessionManager.mShownOrderChanges",
        "SessionManager.mPacedTimer", // the leader's pace, measured again when it is next asked for
        "SessionManager.mPacedLap",
        "SessionManager.mPacedStops",
        "SessionManager.mPace",
        "SessionWeatherDetails.mWettestTrackWater", // worked out again at each step of a session
        "TweetManager.mTweetData", // tables read afresh from the content, with empty scratch lists
        "CommentaryManager.mCommentaryData",
        "RadioMessageDataManager.mRadioData",
        "DilemmaManager.mDilemmaData",
        "DilemmaManager.mActiveDilemma", // held only while its dialog is open, which no save comes between
        "KeptToken.mStandIn", // made when first needed
        "GameTimer.mPauseState", // a race loaded in the middle waits for the player
        "GameTimer.mFrameSimulationDeltaTime", // set at each frame
        "SteeringManager.mInterestMap", // a car's steering, and the incidents that may befall it, worked out at each step
        "SteeringManager.mDangerMap",
        "SteeringManager.mSteeringMap",
        "CornerIncidentDirector.mCandidates",
        "SessionStrategy.mRefreshCarCrashData", // a load asks each car to look at the crashes around it again
        "PersonalityTraitController.mTweetingAboutTraits", // a race's trait news, cleared before the next race finds its own
        "SessionManager.mIsCircuitActive", // whether the circuit is drawn behind the screens, which say so as they are shown
        "SessionManager.mCircuit", // the circuit, its paths, and the cars' hold on them, linked again when first needed
        "Path.mData",
        "Vehicle.mContext",
        "FinanceManager.mHistoryAtRaceEnd", // where the books stood as the last race ended, kept only until the game is closed
    ];

    // The only difference that two loads of one save may show.
    private static readonly HashSet<string> sWallClock = ["GameTimer.mCachedRealWorldTime"];

    private readonly Autoplayer mPlayer = new(inPlay) { isDiligent = false };

    /// <summary>The rounds that save once at each kind of stop.</summary>
    public static int stops => (int)Stop.Count;

    protected override string title => "round trips";

    private enum Stop
    {
        BetweenRaces,
        MidRace,
        OnSessionResults,
        AfterTheWinter,
        Count,
    }

    private static readonly string[] sStopNames =
    [
        "between races",
        "in the middle of a race",
        "on a session's results",
        "after the winter",
    ];

    protected override string PlayRound(int inRound)
    {
        var stop = (Stop)(inRound % (int)Stop.Count);
        deed = $"saved {sStopNames[(int)stop]}";
        if (inRound == 0 || !Game.IsActive())
            play.StartCareer((Championship.Series)random.Next(0, (int)Championship.Series.Count));
        PlayOnTo(stop);

        // As the save's worker finds it, at the end of the frame: nothing moves until the save is done, but a race runs on once it is.
        play.app.saveSystem.Save();
        play.WaitUntil(() => play.app.stateManager.IsCurrentState(AppState.StateType.WritingSaveFile));
        WorldImage played = WorldImage.Of(play.game, sRebuilt);
        play.Settle();
        Require(play.app.saveSystem.lastError == "", $"the save failed: {play.app.saveSystem.lastError}");
        WorldImage first = LoadAfterDraws(inDraws: 1);
        WorldImage second = LoadAfterDraws(inDraws: 2);

        List<string> lost = [.. Describe(WorldImage.Differences(played, first), sRebuilt)];
        Require(lost.Count == 0, $"the loaded game is not the one played: {string.Join("; ", lost)}");
        List<string> drawn = [.. Describe(WorldImage.Differences(first, second), sWallClock)];
        Require(drawn.Count == 0, $"two loads of one save differ: {string.Join("; ", drawn)}");
        return $"{deed}: the loaded game was the one played, at every load";
    }

    private void PlayOnTo(Stop inStop)
    {
        int races = play.team.championship.eventNumber;
        int year = play.game.time.now.Year;
        if (inStop == Stop.AfterTheWinter)
            play.SkipUntil(() => play.game.time.now.Year > year && play.game.stateManager.currentState is FrontendState);
        mPlayer.PlayUntil(() =>
            !play.isBusy
            && inStop switch
            {
                Stop.MidRace => play.game.stateManager.currentState is RaceSessionState && play.firstCar.timer.lap >= 2,
                Stop.OnSessionResults => play.game.stateManager.currentState is PostSessionState,
                Stop.BetweenRaces => play.front is HomeScreen && play.team.championship.eventNumber > races,
                _ => play.front is HomeScreen,
            }
        );
    }

    // A load that draws from the streams as they happen to stand, rather than as the save left them, draws otherwise each time.
    private WorldImage LoadAfterDraws(int inDraws)
    {
        play.Restart();
        for (int draw = 0; draw < inDraws; draw++)
        {
            RandomUtility.GetRandom01();
            _ = EngineRandom.value;
        }
        Require(Load(), "the save did not load");
        play.Settle();
        return WorldImage.Of(play.game, sRebuilt);
    }

    private static IEnumerable<string> Describe(
        IEnumerable<(string path, WorldImage.Line before, WorldImage.Line after)> inDifferences,
        IReadOnlySet<string> inExpected
    )
    {
        var byField = inDifferences
            .Where(difference => !difference.before.IsOwnedBy(inExpected))
            .GroupBy(difference => difference.before.unsavedField ?? difference.before.field)
            .ToList();
        foreach (var field in byField.Take(MOST_SHOWN))
        {
            var (path, before, after) = field.First();
            string saved = before.isSaved ? "saved" : "unsaved";
            yield return $"{saved} {field.Key} at {path} ({field.Count()} values): {before.value}, then {after.value}";
        }
        if (byField.Count > MOST_SHOWN)
            yield return $"and {byField.Count - MOST_SHOWN} fields more";
    }
}
