/*
 * Steps the winter market through its states: SetState does the work of the state it enters, and
 * GoToNextState moves on to the following one. States with nothing to wait for call GoToNextState
 * themselves, so a single SetState call may run through several states, nested one inside another,
 * before it returns. QueueMovement opens a round and settles whether the player is involved, and
 * the tweet states after it branch on that flag. TweetAndGoOn either moves on at once or leaves
 * GoToNextState with the tweet manager as the action to follow its tweets.
 */
namespace Pitwall.Model.People.Market;

/// <summary>
/// The winter driver market. Each pass runs from <see cref="State.QueueMovement"/> to <see cref="State.TweetMoves"/>,
/// pausing wherever the player has a tweet to read or an offer to answer.
/// </summary>
public sealed partial class DriverMovementManager
{
    /// <summary>
    /// GoToNextState adds one to the state, so the order from TweetRumours to TweetMoves is the
    /// order of a pass, and a state put between them joins it. Setup, ReHomePlayerDrivers and Reset
    /// lie outside that range, and GoToNextState never enters them.
    /// </summary>
    public enum State
    {
        Setup,
        TweetRumours,
        QueueMovement,
        TweetAboutUpcomingMovements,
        PlayerDilemma,
        DoingMovement,
        TweetMoves,
        ReHomePlayerDrivers,
        Reset,
    }

    public enum ChainState
    {
        Root,
        Pending,
        Complete,
    }

    /// <summary>
    /// Caps each call of TweetAndGoOn by itself, so a pass may send two retirement tweets and later
    /// two about signings.
    /// </summary>
    private const int MAX_TWEETS_PER_PASS = 2;

    private State mState = State.Reset;
    private List<DriverMovementChain> mRootNodes = [];
    private List<DriverMovementChain> mPendingChains = [];
    private List<DriverMovementChain> mCompleteChains = [];
    /// <summary>
    /// Set once a round by QueueMovement and read by both tweet states, so it must not change in
    /// between.
    /// </summary>
    private bool mPlayerDriverInThisMovementRound;
    private List<Driver> driversMovedThisRound = [];
    private List<Driver> mExpiredPlayerDrivers = [];

    public State state => mState;

    private static Team playerTeam => Game.instance.player.team;
    private static DriverManager driverManager => Game.instance.driverManager;
    /// <summary>
    /// Null whenever the game is in some state other than pre-season; QueueMovement then queues
    /// nothing.
    /// </summary>
    private static PreSeasonState.EPreSeasonState? preSeasonStep =>
        (Game.instance.stateManager.currentState as PreSeasonState)?.preSeasonState;

    public void SetState(State inState)
    {
        // Stored before the switch because the cases below may call GoToNextState, which counts on
        // from this value.
        mState = inState;
        switch (inState)
        {
            case State.Setup:
                // Clearing comes first, or it would wipe the requests made on the next line.
                ClearDriverMovements();
                GeneratePreseasonDriverChangeRequests();
                break;
            case State.TweetRumours:
                GoToNextState();
                break;
            case State.QueueMovement:
                QueueMovement();
                GoToNextState();
                break;
            case State.TweetAboutUpcomingMovements when mPlayerDriverInThisMovementRound:
                TweetForeshadowingPlayerDilemma();
                break;
            case State.TweetAboutUpcomingMovements:
                TweetAboutUpcomingMovements();
                break;
            case State.PlayerDilemma:
                CompletePlayersChainAlone();
                break;
            case State.DoingMovement:
                CompleteAllPendingChains();
                driverManager.CheckRegenScoutingPool();
                GoToNextState();
                break;
            case State.TweetMoves:
                // In a round with the player's driver the list is empty, so nothing is tweeted and
                // the pass goes straight to its end.
                TweetAndGoOn(TweetData.AIDriverSigned, mPlayerDriverInThisMovementRound ? [] : driversMovedThisRound, inFromSubject: false);
                break;
            case State.ReHomePlayerDrivers:
                PutDriversWhoLeftThePlayerInNewTeams();
                break;
            case State.Reset:
                ClearDriverMovements();
                break;
        }
    }

    public void GoToNextState()
    {
        // For example, DoingMovement (5) becomes TweetMoves (6), where the range stops.
        if (mState is >= State.TweetRumours and < State.TweetMoves)
        {
            SetState(mState + 1);
            return;
        }

        // The pass ends here with the state left at TweetMoves; from Setup, ReHomePlayerDrivers or
        // Reset the call does nothing.
        if (mState == State.TweetMoves)
            Presenters.screens?.ChangeScreen(ScreenNames.Home);
    }

    public void ClearDriverMovements()
    {
        mExpiredPlayerDrivers.Clear();
        mRootNodes.Clear();
        mPendingChains.Clear();
        mCompleteChains.Clear();
        mPlayerDilemmaChain = null;
        mPlayerDilemmaDriver = null;
    }

    /// <summary>
    /// Hands out the manager's own list, not a copy, so a caller's changes to it change the market.
    /// </summary>
    public List<DriverMovementChain> GetList(ChainState inState) =>
        inState switch
        {
            ChainState.Root => mRootNodes,
            ChainState.Pending => mPendingChains,
            _ => mCompleteChains,
        };

    public List<DriverMovementChain> FindDriverMovementsAffectingChampionship(Championship inChampionship, ChainState inState) =>
        GetList(inState).FindAll(chain => chain.AffectsChampionship(inChampionship));

    public bool IsAlreadyInDriverMovementList(Driver inDriver) =>
        mRootNodes.Concat(mPendingChains).Concat(mCompleteChains).Any(chain => chain.ContainsDriver(inDriver));

    /// <summary>Whether a chain under way has a seat waiting for the driver.</summary>
    public bool IsAboutToBeHired(Driver inDriver) =>
        mPendingChains.SelectMany(chain => chain.entries).Any(entry => !entry.complete && entry.driverToHire == inDriver);

    private void QueueMovement()
    {
        // The two movement steps pass 0.5 and then 1 as their fraction; any other step adds
        // nothing but still starts a fresh round below.
        switch (preSeasonStep)
        {
            case PreSeasonState.EPreSeasonState.DriverRetirement:
                QueueRetirements();
                break;
            case PreSeasonState.EPreSeasonState.DriverMoveStart:
                QueueFractionOfDriverMovement(0.5f);
                break;
            case PreSeasonState.EPreSeasonState.DriverMoveEnd:
                QueueFractionOfDriverMovement(1f);
                break;
        }

        driversMovedThisRound.Clear();
        // Read after the queueing, so that chains queued just now count too.
        mPlayerDriverInThisMovementRound = GetPlayerMovementChain() != null;
    }

    private void TweetAboutUpcomingMovements()
    {
        List<DriverMovementChain> retirements =
            preSeasonStep == PreSeasonState.EPreSeasonState.DriverRetirement
                ? FindDriverMovementsAffectingChampionship(playerTeam.championship, ChainState.Pending)
                : [];
        // Outside the retirement step the list is empty, and the pass moves on without a tweet.
        TweetAndGoOn(TweetData.DriverRetired, retirements.Select(chain => chain.rootEntry.driverToReplace), inFromSubject: true);
    }

    private void TweetAndGoOn(int inSource, IEnumerable<Driver> inSubjects, bool inFromSubject)
    {
        // Copied into a list so that the senders and the count below see the same drivers; five
        // subjects give two tweets.
        List<Driver> subjects = [.. inSubjects.Take(MAX_TWEETS_PER_PASS)];
        foreach (Driver driver in subjects)
            PeopleTweets.Send(inSource, driver, inFromSubject: inFromSubject);

        // With no tweet sent there is nothing to wait for, so the pass must be moved on here or it
        // would stall.
        if (subjects.Count == 0)
            GoToNextState();
        else
            Game.instance.tweetManager.SetPostTweetQueueAction(GoToNextState);
    }
}
