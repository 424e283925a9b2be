/*
 * Holds one person's job, team, pay and term, counted in races left and, once there is a team, in
 * an end year. SetContract takes its terms from an offer, Renew replaces only the races and the
 * pay per race, and OnEventEnd takes one race off. The virtual members let a kind of contract
 * answer by its own rules.
 */
namespace Pitwall.Model.People.Contracts;

/// <summary>The terms of somebody's employment. Staff contracts run for a number of races, drivers' to the end of a year.</summary>
public partial class Contract
{
    public enum Job
    {
        Driver,
        Staff,
        Engineer,
        EngineerLead,
        TeamAssistant,
        TeamPrincipal,
        Scout,
        Mechanic,
        Chairman,
        IMAPresident,
        InvestorChairman,
        PrivateInvestigator,
        Photographer,
        BookKeeper,
        Barrister,
        Actor,
        SponsorLiaison,
        Journalist,
        Fan,
        Unemployed,
    }

    private const int MIN_DEFAULT_RACES = 4;
    private const int MAX_DEFAULT_RACES = 11;

    private Job mJob = Job.Unemployed;
    protected int mPerRaceCost;
    protected int mSigningFee;
    protected int mEndYear;
    private int mRacesLeft;
    private bool mIsTemporaryPerson;
    private Team? mTeam;

    public Job job => mJob;
    public int perRaceCost => mPerRaceCost;
    public int signingFee => mSigningFee;
    public int endYear => mEndYear;
    public bool isTemporaryPerson => mIsTemporaryPerson;
    /// <summary>
    /// OnEventEnd subtracts without a floor, so the count can fall below 0; this then reads 0,
    /// while GetRacesLeft gives the raw number.
    /// </summary>
    public int expires
    {
        get => Math.Max(0, mRacesLeft);
        set => mRacesLeft = value;
    }

    /// <summary>The null team while unemployed.</summary>
    public Team team
    {
        get => mTeam ?? TeamManager.nullTeam;
        // The null team is stored as null, so that a null test on the field is enough to tell that
        // there is no team.
        set => mTeam = value is NullTeam ? null : value;
    }

    public Team GetTeam() => team;

    public int GetRacesLeft() => mRacesLeft;

    public void SetRacesLeft(int inRaces) => mRacesLeft = inRaces;

    public void SetContract(ContractOffer inContractOffer, Team inTeam, bool inIsTemporaryPerson)
    {
        mIsTemporaryPerson = inIsTemporaryPerson;
        mRacesLeft = inContractOffer.races;
        mPerRaceCost = inContractOffer.perRaceCost;
        mSigningFee = inContractOffer.signingFee;
        mJob = inContractOffer.job;
        team = inTeam;
        // The team must be set first, as its championship turns the length, a number of seasons
        // ahead, into a year. Without a team the earlier end year stays.
        if (mTeam != null)
            mEndYear = mTeam.championship.GetSeasonEndYear((int)inContractOffer.length);
    }

    public virtual void Renew(ContractOffer inContractOffer)
    {
        mRacesLeft = inContractOffer.races;
        mPerRaceCost = inContractOffer.perRaceCost;
    }

    public virtual void SetDefaultContract()
    {
        mPerRaceCost = 0;
        mRacesLeft = RandomUtility.GetRandomInc(MIN_DEFAULT_RACES, MAX_DEFAULT_RACES);
    }

    public virtual void SetUnemployed()
    {
        mRacesLeft = 0;
        mJob = Job.Unemployed;
        mTeam = null;
    }

    public void OnEventEnd() => mRacesLeft--;

    public virtual int GetReleaseSettlementCost() => 0;

    public bool IsExpiringSoon() => mRacesLeft < 2;

    public virtual bool IsExpiringThisSeason() => mRacesLeft < 1;

    /// <summary>
    /// A fee of 100 with 10 per race and 5 races left gives 150.
    /// </summary>
    public int GetContractValue() => mSigningFee + mPerRaceCost * mRacesLeft;

    public int GetAnnualWage() => mPerRaceCost * (mTeam?.championship.eventCount ?? 0);
}
