/*
 * Keeps the player's career totals in private fields, which the On, Add, Set and Record methods
 * change and the properties expose. A report is counted each time it arrives, so a caller should
 * make it once for one event. Not all of the state is a sum: the losing streak returns to zero,
 * voting power stays within a range, and the two flags hold the last value set. Experience events
 * are marked in an array indexed by their enum value.
 */
namespace Pitwall.Model.People.Players;

/// <summary>The running totals of the player's career.</summary>
public sealed partial class PlayerStats
{
    public const int MAX_VOTING_POWER = 10;

    public PartsBuiltStatistics partsBuiltStats = new();

    private long mSponsorMoney;
    private int mDriversHired;
    private int mEngineersHired;
    private int mPartsBought;
    private int mQualPoles;
    private int mQualOneTwos;
    private int mFastestLapOfRace;
    private int mDNFs;
    private int mTotalLaps;
    private int mPenaltiesRecieved;
    private int mRacesLostInARow;
    private int mLastCrashedDriverEvent;
    private Driver? mLastCrashedDriver;
    private int mCrashesSeasonCount;

    // Saves written before it was kept have none, and take the cap that a fresh start of the game had.
    private int mMaxCrashesSeason = 1;
    private long mPlayerExperience;
    private int mVotingPower;
    private bool[] mXpEvents = new bool[(int)XPEventsDatabase.XPEvents.Count];
    private bool mRequiresHardModeMessage;
    private bool mHadSafetyCarPreviousRace;

    public long sponsorshipEarnings => mSponsorMoney;
    public int partsBought => mPartsBought;
    public int qualifyingPoles => mQualPoles;
    public int qualifyingOneTwos => mQualOneTwos;
    public int fastestLaps => mFastestLapOfRace;
    public int DNFs => mDNFs;
    public int totalPlayerLaps => mTotalLaps;
    public int penaltiesReceived => mPenaltiesRecieved;
    public int racesLostInARow => mRacesLostInARow;
    public int lastCrashedDriverEvent => mLastCrashedDriverEvent;
    public Driver? lastCrashedDriver => mLastCrashedDriver;
    public int crashesSeasonCount => mCrashesSeasonCount;

    /// <summary>How often the player's cars may crash this season.</summary>
    public int maxCrashesSeason => mMaxCrashesSeason;
    public int votingPower => mVotingPower;
    public bool requiresHardModeMessage => mRequiresHardModeMessage;
    public bool hadSafetyCarPreviousRace => mHadSafetyCarPreviousRace;

    /// <summary>The most experience seen while this game was played, from which a lost profile is restored.</summary>
    public long playerExperience
    {
        get => mPlayerExperience;
        // Stores a lower value as readily as a higher one, so keeping the maximum is up to the
        // caller.
        set => mPlayerExperience = value;
    }

    public int GetTotalEmployeesHired() => mDriversHired + mEngineersHired;

    public void OnDriverHired() => mDriversHired++;

    /// <summary>Mechanics count here too.</summary>
    public void OnEngineerHired() => mEngineersHired++;

    public void OnPlayerQualifiedOneOnly() => mQualPoles++;

    /// <summary>
    /// A one-two is a pole as well, so both counts rise: three lone poles and two one-twos make 5
    /// poles and 2 one-twos.
    /// </summary>
    public void OnPlayerQualifiedOneTwo()
    {
        mQualPoles++;
        mQualOneTwos++;
    }

    public void AddPlayerLaps(int inLaps) => mTotalLaps += inLaps;

    public void OnPlayerDriverDNF() => mDNFs++;

    public void OnPlayerFastestLapOfRace() => mFastestLapOfRace++;

    public void OnPlayerPenalty(int inPenalties) => mPenaltiesRecieved += inPenalties;

    /// <summary>
    /// Wants the team's best finish, once per event, since a further call would move the streak
    /// again. Finishes of 3, 2, 1 and 5 leave it at 1, 2, 0 and 1.
    /// </summary>
    public void RecordBestPositionForEvent(int inPosition) => mRacesLostInARow = inPosition == 1 ? 0 : mRacesLostInARow + 1;

    public void OnSponsorMoneyEarnt(long inEarnings) => mSponsorMoney += inEarnings;

    public void OnPartBought() => mPartsBought++;

    public void OnPlayerVehicleCrash(Driver inDriver)
    {
        mLastCrashedDriver = inDriver;
        mCrashesSeasonCount++;
        // Without a championship the event is stored as 0, which is also the field's value before
        // any crash.
        mLastCrashedDriverEvent = mChampionship?.eventNumber ?? 0;
    }

    public void SetHasSeenSafetyCar(bool inHasSeen) => mHadSafetyCarPreviousRace = inHasSeen;

    public void SetHardModeMessage(bool inIsRequired) => mRequiresHardModeMessage = inIsRequired;

    /// <summary>
    /// What goes past a limit is lost: 8 plus 5 is held at 10, and taking 3 away then leaves 7.
    /// </summary>
    public void AddVotingPower(int inValue) => mVotingPower = Math.Clamp(mVotingPower + inValue, 0, MAX_VOTING_POWER);

    public bool HasRecordedXPEvent(XPEventsDatabase.XPEvents inEvent) => mXpEvents[(int)inEvent];

    /// <summary>Records the event, and tells whether it had been recorded before.</summary>
    public bool RecordedXPEvent(XPEventsDatabase.XPEvents inEvent)
    {
        // Read before the flag is set, or the answer would be true even the first time.
        bool wasRecorded = HasRecordedXPEvent(inEvent);
        mXpEvents[(int)inEvent] = true;
        return wasRecorded;
    }
}
