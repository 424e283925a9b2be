/*
 * Builds, saves, reloads and tears down the live game. A new game goes through CreateGameData,
 * which constructs the managers, and then StartGameData, which starts them once they exist. A
 * loaded game already has its managers from the save, so OnLoad only restores what was not saved
 * and lets them reconnect. Both paths make a session context through ConnectSession and end by
 * telling subscribers.
 */
namespace Pitwall.Model.Core;

// The order of every list here matters: a manager may use those that come before it.
public partial class Game
{
    public static void CreateGame(GameType inGameType)
    {
        // Destroy catches errors from the old game's teardown, so a broken game does not stop a
        // new one from being created.
        instance?.Destroy();
        instance = new Game { gameType = inGameType };
        // Drawn from no seeded stream, so that the world is the same whatever it is.
        if (inGameType == GameType.Career)
            instance.mCareerMark = Guid.NewGuid().ToString("N");
        // Runs after instance is set, so code reached from a manager's constructor finds this game
        // under Game.instance.
        instance.CreateGameData();
        instance.StartGameData();
        sOnGameCreatedSlot.value?.Invoke();
    }

    public void OnSave()
    {
        // Captured first, so that anything drawn by the OnSave calls below does not shift the
        // position that is stored.
        mRandomState = RandomState.Capture();
        fanManager.OnSave();
        entityManager.OnSave();
        App.instance.playerExperience.OnSave();
        time.OnSave();
    }

    public void OnLoad()
    {
        // Whatever is drawn while the game is rebuilt comes from the save's own streams, so that each load gives the same world.
        mRandomState ??= RandomState.From(time.now.Ticks, time.timePlayed.Ticks, player.team.teamID);
        // By now a state exists in any case: where the save had none, the line above derived one
        // from the clock, the time played and the team id, which are the same at each load of that
        // save.
        ResumeRandomStreams();
        // A save may lack this manager; IsActiveAndComplete leaves it out of its check as well.
        challengeManager ??= new ChallengeManager();
        // The context is not serialized, so it has to be made anew before the managers' OnLoad
        // calls can use it.
        ConnectSession();

        player.OnLoad();
        time.OnLoad();
        notificationManager.OnLoad();
        partsMarketplace.OnLoad();
        entityManager.OnLoad();
        circuitManager.OnLoad();
        sponsorManager.OnLoad();
        championshipManager.OnLoad();
        invitationalChampionshipManager.OnLoad();
        teamManager.OnLoad();
        vehicleManager.OnLoad();
        fanManager.OnLoad();
        tweetManager.OnLoad();
        dilemmaManager.OnLoad();
        commentaryManager.OnLoad();
        radioMessageManager.OnLoad();
        traitManager.OnLoad();
        sessionManager.OnLoad();
        sOnGameLoadedSlot.value?.Invoke();
        // The OnLoad calls and the subscribers may have drawn numbers, so the streams are set back
        // a second time. Without this, play after loading would differ from play that went on
        // after the save.
        ResumeRandomStreams();
    }

    /// <summary>Sets the random streams to where they stood when the game was saved, as the game that went on from the save had them.</summary>
    public void ResumeRandomStreams() => mRandomState?.Restore();

    /// <summary>The game is gone afterwards even if it was too broken to take itself apart, so that another can be loaded.</summary>
    public void Destroy()
    {
        mIsBeingDestroyed = true;
        try
        {
            DestroyGameData();
        }
        catch (Exception error)
        {
            Log.Error("The game did not close cleanly.", error);
        }
        // Cleared only now, so the managers can still reach Game.instance while they are
        // destroyed.
        instance = null!;
        mIsBeingDestroyed = false;
    }

    /// <summary>
    /// An exception in one call skips those after it; Destroy catches it and still clears the
    /// instance.
    /// </summary>
    private void DestroyGameData()
    {
        time.UnPause(GameTimer.PauseType.Game);
        Presenters.camera?.ClearReferences();
        StringVariableParser.ResetReferences();

        sessionManager.Destroy();
        vehicleManager.Destroy();
        time.Destroy();
        entityManager.Destroy();
        tweetManager.Destroy();
        stateManager.Destroy();
        dilemmaManager.Destroy();
        teamManager.Destroy();
        youngDriverProgramme.Destroy();
        partsMarketplace.Destroy();
        partBuilder.Destroy();
        circuitManager.Destroy();
        tutorialManager.Destroy();
        invitationalChampionshipManager.Destroy();
    }

    /// <summary>
    /// A field is null until its line has run, so a constructor that reads a later manager gets
    /// null. A new public manager field has to be filled here too, or IsActiveAndComplete reports
    /// it as missing.
    /// </summary>
    private void CreateGameData()
    {
        stateManager = new GameStateManager();
        entityManager = new EntityManager();
        player = new Player();
        time = new GameTimer();
        notificationManager = new NotificationsManager();
        driverManager = new DriverManager();
        engineerManager = new EngineerManager();
        financeManager = new FinanceManager();
        sponsorManager = new SponsorManager();
        youngDriverProgramme = new YoungDriverProgramme();
        headquarters = new Headquarters();
        championshipManager = new ChampionshipManager();
        teamManager = new TeamManager();
        settings = new GameSettings();
        circuitManager = new CircuitManager();
        sessionManager = new SessionManager();
        vehicleManager = new VehicleManager();
        persistentEventData = new PersistentEventData();
        partsMarketplace = new PartsMarketplace();
        partBuilder = new PartBuilder();
        researchManager = new ResearchManager();
        aiTeamManager = new AITeamManager();
        tweetManager = new TweetManager();
        dilemmaManager = new DilemmaManager();
        fanManager = new FanManager();
        traitManager = new PersonalityTraitManager();
        commentaryManager = new CommentaryManager();
        radioMessageManager = new RadioMessageDataManager();
        tutorialManager = new TutorialManager();
        challengeManager = new ChallengeManager();
        invitationalChampionshipManager = new InvitationalChampionshipManager();
        influenceManager = new InfluenceManager();
        mechanicManager = new MechanicManager();
        politicalVoteManager = new PoliticalVoteManager();
        supplierNetworkManager = new SupplierNetworkManager();
        regenRules = new RegenRules();
        // Comes last because it calls into sessionManager and vehicleManager, which must exist by
        // then.
        ConnectSession();
    }

    /// <summary>
    /// Gives both managers the same context object. Each call makes a new one, so a reference kept
    /// from before a load is out of date.
    /// </summary>
    private void ConnectSession()
    {
        mSessionContext = new SessionContext(this);
        sessionManager.Connect(mSessionContext);
        vehicleManager.Connect(mSessionContext);
    }

    private void StartGameData()
    {
        // Championships and circuits are in place before the first Start call, so the managers can
        // look them up there.
        championshipManager.CreateChampionships();
        circuitManager.LoadCircuitsFromDatabase();

        traitManager.Start();
        stateManager.Start();
        notificationManager.Start();
        player.Start();
        time.Start();
        driverManager.Start();
        engineerManager.Start();
        mechanicManager.Start();
        financeManager.Start();
        headquarters.Start();
        championshipManager.Start();
        sponsorManager.Start();
        persistentEventData.Start();
        tweetManager.Start();
        dilemmaManager.Start();
        fanManager.Start();
        commentaryManager.Start();
        radioMessageManager.Start();
        invitationalChampionshipManager.Start();
        influenceManager.Start();
    }
}
