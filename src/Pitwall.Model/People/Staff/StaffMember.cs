/*
 * Carries what engineers and mechanics share: a contract and a career counted in events.
 * OnPlayerEventEnd drives it, taking one race off the countdown and then moving the contract on.
 * Once the countdown is below zero each event lowers the stats, until IsRetiringNow reports that
 * the decline has run its length. Legends are left out of all ageing.
 */
namespace Pitwall.Model.People.Staff;

/// <summary>An engineer or a mechanic. Staff age by races, not years: they peak, fall off for a few events, and retire.</summary>
public abstract class StaffMember : Person
{
    public const int CONTRACT_RACES = 12;
    public const int NON_FAMOUS_PERSON_ID = -1;

    private const float SIGNING_FEE_SHARE = 0.1f;
    private const int MIN_DECLINE = 3;
    private const int MAX_DECLINE = 5;

    public Contract contract = new();

    /// <summary>
    /// Goes on below zero, where it counts the races since the peak: -2 means two races past it.
    /// </summary>
    private int mRacesUntilPeak;
    private int mFallOffLengthRaces;
    private int mStatsLostPerRaceAfterPeak;
    private int mLegendaryID = NON_FAMOUS_PERSON_ID;

    public int legendaryID
    {
        get => mLegendaryID;
        set => mLegendaryID = value;
    }
    public bool isLegendary => mLegendaryID != NON_FAMOUS_PERSON_ID;

    public abstract PersonStats personStats { get; }
    protected abstract Contract.Job job { get; }

    /// <summary>
    /// Length and steepness of the decline are drawn separately, so a short one can still be steep.
    /// </summary>
    public override void OnStart()
    {
        base.OnStart();
        mFallOffLengthRaces = RandomUtility.GetRandomInc(MIN_DECLINE, MAX_DECLINE);
        mStatsLostPerRaceAfterPeak = RandomUtility.GetRandomInc(MIN_DECLINE, MAX_DECLINE);
    }

    public override Team GetTeam() => contract.team;

    public override Contract GetBaseContract() => contract;

    /// <summary>-1 for somebody who holds no slot.</summary>
    public abstract int GetSlotIndex();

    public void SetRacesUntilPeak(int inRaces) => mRacesUntilPeak = inRaces;

    public bool HasPeaked() => !isLegendary && mRacesUntilPeak < 1;

    /// <summary>
    /// With a decline of 3 races, a countdown of -3 gives 3 &lt; 3 and the person stays; at -4 they
    /// retire.
    /// </summary>
    public bool IsRetiringNow() => !isLegendary && mFallOffLengthRaces < -mRacesUntilPeak;

    /// <summary>
    /// The two checks are independent: a legend's contract still runs down, and a temporary person
    /// still ages.
    /// </summary>
    public void OnPlayerEventEnd()
    {
        if (!isLegendary)
            Age();
        if (!contract.isTemporaryPerson)
            contract.OnEventEnd();
    }

    /// <summary>Writes a contract at what the stats command. With the null team these are an applicant's asking terms.</summary>
    public void SignAtGoingRate(Team inTeam, int inRaces)
    {
        // Reads the current stats, so they must be generated before signing.
        int wage = CalculateWage();
        Sign(inTeam, inRaces, wage, Maths.RoundToInt(wage * SIGNING_FEE_SHARE), inIsTemporary: false);
    }

    public void Sign(Team inTeam, int inRaces, int inWage, int inSigningFee, bool inIsTemporary) =>
        contract.SetContract(Contract.ContractOffer.CreateStaffContractOffer(job, inRaces, inWage, inSigningFee), inTeam, inIsTemporary);

    protected abstract int CalculateWage();

    private void Age()
    {
        mRacesUntilPeak--;
        // Exactly zero is passed once, so the news goes out a single time, and the stats start to
        // fall only at the next event.
        if (mRacesUntilPeak == 0)
            PeopleTweets.Send(TweetData.EngineerPeaked, this);
        else if (mRacesUntilPeak < 0)
            personStats.ModifyAllStats(-mStatsLostPerRaceAfterPeak);
    }
}
