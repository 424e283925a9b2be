namespace Pitwall.Model.Tests;

/// <summary>
/// A seeded run of the app with no view, on a stepped clock, in a data folder of its own. With nobody watching, every dialog answers
/// itself, so <see cref="Continue"/> is enough to play a whole career.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const int DEFAULT_SEED = 2018;

    private const int LONGEST_WAIT_IN_FRAMES = 200_000;

    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("pitwall-test-");
    private readonly int mSeed;

    /// <summary>The app at its title screen, with the texts and tables loaded and no game. It is the calling test's own.</summary>
    public TestGame(int inSeed = DEFAULT_SEED)
    {
        GameScope.Begin();
        mSeed = inSeed;
        Restart();
    }

    public string folder => mFolder.FullName;
    public App app => App.instance;

    /// <summary>A load replaces this, and everything reached through it.</summary>
    public Game game => Game.instance;
    public Team team => game.player.team;
    public Championship championship => team.championship;
    public EGameState state => game.stateManager.currentState.type;

    /// <summary>A career in the lowest championship of a series, at the home screen on its first day.</summary>
    public static TestGame NewCareer(Championship.Series inSeries = Championship.Series.SingleSeater, int inSeed = DEFAULT_SEED) =>
        NewCareer(Championship.GetLowestCategory(inSeries), inSeed);

    /// <summary>The slot that plays the challenge, or the first career slot for none.</summary>
    public static SaveSystem.Slot SlotOf(Challenge.ChallengeType inChallenge) =>
        Enum.GetValues<SaveSystem.Slot>().First(slot => ChallengeManager.GetChallengeTypeForSlot(slot) == inChallenge);

    public static TestGame NewCareer(Championship.Category inCategory, int inSeed = DEFAULT_SEED)
    {
        var test = new TestGame(inSeed);
        test.StartCareer(inCategory);
        return test;
    }

    /// <summary>A single race of the series' lowest category, started and live on the track.</summary>
    public static TestGame NewLiveRace(Championship.Series inSeries, int inCircuitID)
    {
        TestGame test = NewSingleRace(inSeries, inCircuitID: inCircuitID);
        test.ContinueUntil(() => test.game.stateManager.currentState is SessionState);
        return test;
    }

    /// <summary>A single race with its circuit loaded, waiting for Continue: before the race, or before qualifying for a whole weekend.</summary>
    public static TestGame NewSingleRace(
        Championship.Series inSeries = Championship.Series.SingleSeater,
        SingleRaceSetupState.SetupType inSetup = SingleRaceSetupState.SetupType.RaceOnly,
        int inCircuitID = 0,
        int inSeed = DEFAULT_SEED
    )
    {
        var test = new TestGame(inSeed);
        test.app.StartSingleRace();
        test.Settle();

        var setup = test.game.stateManager.GetState<SingleRaceSetupState>();
        setup.category = Championship.GetLowestCategory(inSeries);
        setup.team = test.game.championshipManager.GetChampionshipByCategory(setup.category)!.GetTeamList()[0];
        setup.SetSetupType(inSetup);
        setup.StartRace(test.game.circuitManager.GetCircuitByID(inCircuitID)!);
        test.StepUntil(() => test.game.stateManager.currentState is PreSessionState);
        return test;
    }

    /// <param name="inBeforeStart">Runs on the fresh game, for instance to queue a challenge.</param>
    public void StartCareer(Championship.Category inCategory, SaveSystem.Slot inSlot = SaveSystem.Slot.One, Action? inBeforeStart = null)
    {
        Assert.True(app.StartCareer(inSlot), $"slot {inSlot} could not be cleared for a new career");
        Settle();
        game.player.SetName("Robin", "Ashdown");
        game.player.startingTeamDetails.customTeamDetails.teamFirstName = "Ashdown Racing";
        inBeforeStart?.Invoke();

        var setup = game.stateManager.GetState<NewGameSetupState>();
        setup.category = inCategory;
        setup.AssignPlayerTeamAndStartCareer();
        game.stateManager.SetState(EGameState.Frontend);
        Settle();
    }

    /// <summary>Closes the app and starts it again on the same data folder, as far as the title screen.</summary>
    public void Restart(string? inCloudFolder = null)
    {
        Reset();
        Clock.Reset(new DateTime(2026, 1, 1, 12, 0, 0));
        Host.Begin(folder, mSeed);
        App.Create(inCloudFolder).Start();
        StepUntil(() => app.stateManager.IsCurrentState(AppState.StateType.Title));
    }

    public void Step(int inFrames = 1)
    {
        for (var frame = 0; frame < inFrames; frame++)
        {
            Clock.Advance(Clock.FRAME_TIME);
            app.Update();
            Routine.StepAll();
        }
    }

    public void StepUntil(Func<bool> inIsDone, int inMostFrames = LONGEST_WAIT_IN_FRAMES)
    {
        for (var frame = 0; !inIsDone(); frame++)
        {
            Assert.True(
                frame < inMostFrames,
                $"Still waiting after {frame} frames, in {app.stateManager.currentState.stateType}{(Game.IsActive() ? $", {state}, on {game.time.now:d}" : "")}."
            );
            Step();
        }
    }

    /// <summary>Waits for any saving and loading to finish.</summary>
    public void Settle() =>
        StepUntil(() => app.saveSystem.state == SaveSystem.State.Idle && app.stateManager.currentState is PlayingAppState or TitleAppState);

    /// <summary>Presses the top bar's Continue button.</summary>
    public void Continue()
    {
        game.stateManager.OnContinueButton();
        Step();
        Settle();
    }

    /// <summary>Keeps pressing Continue. Set <see cref="ConsoleCommands.isSkippingEvents"/> to have the player's races simulated (invitationals are always driven).</summary>
    public void ContinueUntil(Func<bool> inIsDone) =>
        StepUntil(() =>
        {
            if (!inIsDone())
                Continue();
            return inIsDone();
        });

    /// <summary>Plays on to the first qualifying, has the player skip it (its results simulated) and moves on to what follows it.</summary>
    public void SkipToAfterQualifying()
    {
        ContinueUntil(() => state == EGameState.QualifyingPreSession);
        game.sessionManager.SkipQualifyingPlayerChamp();
        game.stateManager.SetState(EGameState.QualifyingPostSession, GameStateManager.StateChangeType.ChangeInstantly);
        Step();
    }

    public void Save()
    {
        if (app.saveSystem.currentSlot == SaveSystem.Slot.None)
            app.saveSystem.SetCurrentSlot(SaveSystem.Slot.One);
        app.saveSystem.Save();
        Settle();
        Assert.Equal("", app.saveSystem.lastError);
    }

    public void Load(SaveSystem.Slot inSlot = SaveSystem.Slot.One)
    {
        app.ContinueGame(inSlot);
        Settle();
        Assert.Equal("", app.saveSystem.lastError);
    }

    /// <summary>Each translation that players have, for a theory that reads a save in every one of them.</summary>
    public static TheoryData<Language> releasedTranslations => [.. Localisation.releasedTranslations];

    /// <summary>Starts again and loads the save in another language, as a player who changed it in between does.</summary>
    public void LoadIn(Language inLanguage)
    {
        Restart();
        Localisation.ForceLanguage(inLanguage);
        Load();
    }

    /// <summary>A live session comes back paused, as it does for the player.</summary>
    public void SaveAndLoad()
    {
        Save();
        Load(app.saveSystem.currentSlot);
    }

    public void Dispose()
    {
        Reset();
        mFolder.Delete(recursive: true);
    }

    private static void Reset()
    {
        foreach (var slot in typeof(Presenters).GetProperties())
            slot.SetValue(null, null);
        App.instance?.saveSystem.FinishSaving();
        Game.instance?.Destroy();
        Routine.StopAll();
        ConsoleCommands.isSkippingEvents = false;
    }
}
