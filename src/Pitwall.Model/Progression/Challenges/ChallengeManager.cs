/*
 * Holds the running challenge and the one waiting to run. A start goes through
 * QueueChallengeToStart and later ActuallyStartChallenge, or directly through StartChallenge,
 * which leaves the queue alone. The flags for the running challenge and challengeType derive from
 * mCurrentChallenge, so they change together, while the queued ones read mQueuedChallengeToStart.
 * The static lookups at the end tie challenges to entry series and save slots and need no
 * instance.
 */
using ChallengeType = Pitwall.Model.Progression.Challenges.Challenge.ChallengeType;

namespace Pitwall.Model.Progression.Challenges;

/// <summary>Knows which challenge, if any, this game is running.</summary>
public partial class ChallengeManager
{
    private Challenge? mCurrentChallenge;
    private ChallengeType mQueuedChallengeToStart = ChallengeType.None;

    public Challenge? challenge => mCurrentChallenge;
    public NoSponsorsChallenge? challengeAsNoSponsors => mCurrentChallenge as NoSponsorsChallenge;
    public ChallengeType challengeType => mCurrentChallenge?.challengeType ?? ChallengeType.None;

    public bool isChallengeActive => mCurrentChallenge is not null;
    public bool isNewGamePlus => mCurrentChallenge is NewGamePlusChallenge;
    public bool isEliminationRaces => mCurrentChallenge is EliminationRacesChallenge;
    public bool isNoSponsors => mCurrentChallenge is NoSponsorsChallenge;
    public bool isOneYearChallenge => isEliminationRaces || isNoSponsors;

    public bool isChallengeQueued => !IsChallengeQueued(ChallengeType.None);
    public bool isNewGamePlusQueued => IsChallengeQueued(ChallengeType.NewGamePlus);

    /// <summary>The challenge waits while the player creates a character and a team.</summary>
    public void QueueChallengeToStart(ChallengeType inType) => mQueuedChallengeToStart = inType;

    public bool IsChallengeQueued(ChallengeType inType) => mQueuedChallengeToStart == inType;

    /// <summary>
    /// A championship's rules as they will be once the queued challenge has started. The player chooses the series that a
    /// career-long challenge starts in before it has started, and reads its rules there.
    /// </summary>
    public ChampionshipRules GetRulesAfterQueuedChallenge(Championship inChampionship)
    {
        // In this case the caller gets the championship's own rules object and not a copy, so it
        // should only read it.
        if (!isNewGamePlusQueued)
            return inChampionship.rules;
        // SetRules writes to the object it is given. Without the clone, looking at a series would
        // change its real rules before the challenge has started.
        ChampionshipRules rules = inChampionship.rules.Clone();
        NewGamePlusChallenge.SetRules(rules, inChampionship.tier);
        return rules;
    }

    public void ActuallyStartChallenge()
    {
        // With nothing queued this returns at once, and a challenge already running stays as it
        // is.
        StartChallenge(mQueuedChallengeToStart);
        mQueuedChallengeToStart = ChallengeType.None;
    }

    public void StartChallenge(ChallengeType inType)
    {
        if (inType == ChallengeType.None)
            return;

        // The last arm stands for NoSponsors, since None has already returned. A new challenge
        // type needs an arm of its own, or it would start as that one.
        mCurrentChallenge = inType switch
        {
            ChallengeType.NewGamePlus => new NewGamePlusChallenge(),
            ChallengeType.EliminationRaces => new EliminationRacesChallenge(),
            _ => new NoSponsorsChallenge(),
        };
        // Comes after the assignment, so that whatever runs during the start already finds this
        // challenge active.
        mCurrentChallenge.OnChallengeStarted();
        Game.instance.driverManager.RefreshDriversInterestedNegotiation(false);
        App.instance.database.challengesDatabase.InitialiseChallengeFromDatabase(inType);
    }

    public static Championship.Category GetEntryCategoryForChallenge(ChallengeType inType) =>
        inType switch
        {
            ChallengeType.EliminationRaces => Championship.Category.AsiaPacificSuperCup,
            ChallengeType.NoSponsors => Championship.Category.WorldMotorsportChampionship,
            _ => Championship.Category.EuropeanRacingSeries,
        };

    /// <summary>
    /// The slots do not follow the order of the enum: ChallengeOne is NoSponsors, its third member,
    /// so the two cannot be matched by position.
    /// </summary>
    public static ChallengeType GetChallengeTypeForSlot(SaveSystem.Slot inSlot) =>
        inSlot switch
        {
            SaveSystem.Slot.ChallengeOne => ChallengeType.NoSponsors,
            SaveSystem.Slot.ChallengeTwo => ChallengeType.NewGamePlus,
            SaveSystem.Slot.ChallengeThree => ChallengeType.EliminationRaces,
            _ => ChallengeType.None,
        };
}
