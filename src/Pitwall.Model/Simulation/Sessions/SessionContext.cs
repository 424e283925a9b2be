namespace Pitwall.Model.Simulation.Sessions;

/// <summary>
/// What a session's cars, directors and controllers work with: the session itself and its cars, its circuit, weather and tuning,
/// the clock and the random source, and the few facts of the career that change how a race is run. The game makes it with its
/// managers and again when it is loaded; each car is handed it when it is made. None of it is saved.
/// </summary>
public sealed class SessionContext(Game inGame)
{
    public SessionManager session { get; } = inGame.sessionManager;
    public VehicleManager vehicles { get; } = inGame.vehicleManager;
    public GameTimer clock { get; } = inGame.time;
    public Player player { get; } = inGame.player;
    public ChallengeManager challenges { get; } = inGame.challengeManager;

    /// <summary>What the weekend remembers from one session to the next: stints, setups, energy zones.</summary>
    public PersistentEventData weekend { get; } = inGame.persistentEventData;
    public SupplierNetworkManager suppliers { get; } = inGame.supplierNetworkManager;
    public CircuitManager circuits { get; } = inGame.circuitManager;
    public ChampionshipManager championships { get; } = inGame.championshipManager;
    public GameSettings settings { get; } = inGame.settings;
    public GameStateManager states { get; } = inGame.stateManager;
    public bool isCareer { get; } = inGame.isCareer;

    public CircuitScene circuit => session.circuit;
    public SessionWeatherDetails weather => session.currentSessionWeather;

    /// <summary>The numbers of the series being raced.</summary>
    public DesignDataManager tuning => DesignDataManager.instance;

    /// <summary>Of those numbers, the set for the game's race length.</summary>
    public DesignData design => tuning.GetDesignData(settings.gameRaceLength);
    public RandomGenerator random => RandomUtility.globalRandomInstance;

    /// <summary>The player's first season, in which their cars are spared the worst luck.</summary>
    public bool isFirstYear => clock.isFirstYear;

    /// <summary>Whether the rivals are harder to pass: in hard mode, and in a career begun again with what was won.</summary>
    public bool isHardMode => player.hardMode || challenges.isNewGamePlus;
}
