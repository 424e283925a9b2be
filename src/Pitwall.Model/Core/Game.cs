namespace Pitwall.Model.Core;

/// <summary>The root of one career or single race. Everything that is saved hangs off it.</summary>
public partial class Game : ReferenceCounter
{
    public enum GameType
    {
        Career,
        SingleRace,
    }

    public GameType gameType;
    public GameStateManager stateManager = null!;
    public EntityManager entityManager = null!;
    public Player player = null!;
    public GameTimer time = null!;
    public DriverManager driverManager = null!;
    public EngineerManager engineerManager = null!;
    public FinanceManager financeManager = null!;
    public SponsorManager sponsorManager = null!;
    public YoungDriverProgramme youngDriverProgramme = null!;
    public Headquarters headquarters = null!;
    public ChampionshipManager championshipManager = null!;
    public TeamManager teamManager = null!;
    public GameSettings settings = null!;
    public SessionManager sessionManager = null!;
    public VehicleManager vehicleManager = null!;
    public PersistentEventData persistentEventData = null!;
    public PartsMarketplace partsMarketplace = null!;
    public PartBuilder partBuilder = null!;
    public ResearchManager researchManager = null!;
    public AITeamManager aiTeamManager = null!;
    public TweetManager tweetManager = null!;
    public CommentaryManager commentaryManager = null!;
    public RadioMessageDataManager radioMessageManager = null!;
    public PersonalityTraitManager traitManager = null!;
    public CircuitManager circuitManager = null!;
    public DilemmaManager dilemmaManager = null!;
    public FanManager fanManager = null!;
    public NotificationsManager notificationManager = null!;
    public TutorialManager tutorialManager = null!;
    public ChallengeManager challengeManager = null!;
    public InvitationalChampionshipManager invitationalChampionshipManager = null!;
    public InfluenceManager influenceManager = null!;
    public MechanicManager mechanicManager = null!;
    public PoliticalVoteManager politicalVoteManager = null!;
    public SupplierNetworkManager supplierNetworkManager = null!;
    public RegenRules regenRules = null!;

    // Where the random streams stood at the save; older saves have none.
    private RandomState? mRandomState;

    // Made when the career begins and kept by every save of it, so that another career saved in the same slot elsewhere is not
    // taken for this one further on. Empty in saves of careers begun before careers were marked, and in single races.
    private string mCareerMark = "";

    [NonSerialized]
    private bool mIsBeingDestroyed;

    [NonSerialized]
    private SessionContext mSessionContext = null!;

    private static readonly Scoped<Action?> sOnGameCreatedSlot = new();

    public static event Action? OnGameCreated
    {
        add => sOnGameCreatedSlot.value += value;
        remove => sOnGameCreatedSlot.value -= value;
    }
    private static readonly Scoped<Action?> sOnGameLoadedSlot = new();

    public static event Action? OnGameLoaded
    {
        add => sOnGameLoadedSlot.value += value;
        remove => sOnGameLoadedSlot.value -= value;
    }

    private static readonly Scoped<Game> sInstanceSlot = new(() => null!);

    /// <summary>The live game. Code that can run without one asks <see cref="IsActive"/> first.</summary>
    public static Game instance
    {
        get => sInstanceSlot.value;
        internal set => sInstanceSlot.value = value;
    }

    public bool isBeingDestroyed => mIsBeingDestroyed;

    public string careerMark => mCareerMark;

    /// <summary>What the live session's cars and directors are given: made with the managers, and again when the game is loaded.</summary>
    public SessionContext sessionContext => mSessionContext;
    public bool isCareer => gameType == GameType.Career;

    public static bool IsActive() => instance is not null;

    /// <summary>False, with a warning for each, when the live game lacks any of its managers.</summary>
    public static bool IsActiveAndComplete()
    {
        if (!IsActive())
        {
            Log.Warning("Game instance is dead!");
            return false;
        }

        var missing = typeof(Game)
            .GetFields()
            .Where(field => field.Name != nameof(challengeManager) && field.GetValue(instance) is null)
            .ToList();
        foreach (var field in missing)
            Log.Warning(field.Name == nameof(stateManager) ? "State Manager is dead!" : $"{field.Name} is dead!");
        return missing.Count == 0;
    }

    public void OnNewSeasonStart()
    {
        player.playerStats.RegisterNewChampionshipData();
        time.OnNewSeasonStart();
        financeManager.OnNewSeasonStart();
        researchManager.OnSeasonStart();
        championshipManager.OnSeasonStart();
        driverManager.OnSeasonStart();
        dilemmaManager.OnSeasonStart();
        partBuilder.OnSeasonStart();
        headquarters.OnSeasonStart();
        player.OnSeasonStart();
        partsMarketplace.GeneratePartsMarketplaceForSeason();
    }

    public void OnSeasonEnd()
    {
        driverManager.OnSeasonEnd();
        teamManager.OnSeasonEnd();
        championshipManager.OnSeasonEnd();
    }

    public void OnWeekEnd()
    {
        partBuilder.OnWeekEnd();
        partsMarketplace.OnWeekEnd();
    }
}
