namespace Pitwall.Model.People.Contracts;

public sealed partial class DriverContract : Contract
{
    public enum Status
    {
        [LocalisationID(ContractTexts.StatusOne)]
        One,

        [LocalisationID(ContractTexts.StatusEqual)]
        Equal,

        [LocalisationID(ContractTexts.StatusTwo)]
        Two,

        [LocalisationID(ContractTexts.StatusYoungDriver)]
        YoungDriver,

        [LocalisationID(ContractTexts.StatusBestCar)]
        BestCar,

        [LocalisationID(ContractTexts.StatusWorstCar)]
        WorstCar,
        Count,
    }

    public enum ContractLength
    {
        [LocalisationID(ContractTexts.Short)]
        Short,

        [LocalisationID(ContractTexts.Medium)]
        Medium,

        [LocalisationID(ContractTexts.Long)]
        Long,
    }

    public enum CooldownType
    {
        SignedContract,
        PlayerOffended,
        None,
    }

    public const int DEMOTED_DRIVER_DILEMMA_INDEX = 68;

    private const int MAX_PATIENCE = 4;
    private const int RENEWAL_COOLDOWN_MONTHS = 3;
    private const float STATUS_RATING_GAP = 0.4f / 5;

    private Status mStatus = Status.Equal;
    private int mPatience = MAX_PATIENCE;
    private Driver mDriver = null!;
    private DateTime mCooldownEndDate;
    private CooldownType mCooldownType = CooldownType.None;
    private int mYearSigned = -1;

    public Status status
    {
        get => mStatus;
        set => mStatus = value;
    }

    /// <summary>How many offers the driver will hear in one negotiation.</summary>
    public int patience
    {
        get => mPatience;
        set => mPatience = value;
    }
    public int yearSigned => mYearSigned;
    public bool signedContractThisYear => mYearSigned == now.Year;

    private static DateTime now => Game.instance.time.now;
    private static bool isPreSeason => Game.instance.stateManager.currentState is PreSeasonState;

    public void Start(Driver inDriver)
    {
        mDriver = inDriver;
        mPatience = RandomUtility.GetRandomInc(1, MAX_PATIENCE);
        mContractPreferences.Randomise();
    }

    public void CreateContract(ContractOffer inContractOffer, Team inTeam, bool inIsTemporaryPerson)
    {
        Sign(inContractOffer);
        SetContract(inContractOffer, inTeam, inIsTemporaryPerson);
    }

    public override void Renew(ContractOffer inContractOffer)
    {
        SetCooldown(RENEWAL_COOLDOWN_MONTHS, CooldownType.SignedContract);
        Sign(inContractOffer);
        base.Renew(inContractOffer);
    }

    /// <summary>How computer teams renew: on the same terms, and for a short spell as often as not.</summary>
    public void RenewRandomLength()
    {
        SetCooldown(GameStatsConstants.contractSignedCooldownMonths, CooldownType.SignedContract);
        ContractLength length =
            RandomUtility.GetCoinFlip() ? ContractLength.Short
            : RandomUtility.GetCoinFlip() ? ContractLength.Medium
            : ContractLength.Long;
        mEndYear = GetExpiryYearForProposedContractLength(length);
    }

    public override void SetDefaultContract()
    {
        base.SetDefaultContract();
        mPerRaceCost = GameConstants.tempDriverPerRaceCost;
        mEndYear = now.Year;
    }

    public override void SetUnemployed()
    {
        base.SetUnemployed();
        mStatus = Status.Equal;
        mSigningFee = 0;
    }

    public override bool IsExpiringThisSeason() => now.Year >= mEndYear;

    public int GetYearsRemaining() => mEndYear - now.Year;

    /// <summary>Renewals and winter signings start with next season; a signing during the season counts this one.</summary>
    public int GetExpiryYearForProposedContractLength(ContractLength inLength) =>
        now.Year + GetExtraYearsForContractLength(inLength) + (mDriver.IsPlayersDriver() || isPreSeason ? 1 : 0);

    public static int GetExtraYearsForContractLength(ContractLength inLength) => Math.Max(0, GetContractIndex(inLength));

    public static int GetContractIndex(ContractLength inLength) => Enum.IsDefined(inLength) ? (int)inLength : -1;

    public void SetCooldown(int inMonths, CooldownType inCooldownType)
    {
        mCooldownEndDate = now.AddMonths(inMonths);
        mCooldownType = inCooldownType;
    }

    public bool IsOnNegotiationCooldown() => now < mCooldownEndDate && mCooldownType == CooldownType.PlayerOffended;

    public bool HasRecentlySignedContract() => now < mCooldownEndDate && mCooldownType == CooldownType.SignedContract;

    /// <summary>The wait after signing lasts into the year after the contract's last season, so it runs out before he will talk.</summary>
    public bool IsSignedToTheEnd() => HasRecentlySignedContract() && mCooldownEndDate.Year > mEndYear;

    public int GetCooldownDaysRemaining() => (mCooldownEndDate - now).Days;

    /// <summary>
    /// The standing that the driver holds as his team races. In endurance it is the car his crew drives: the team seats its best
    /// drivers in its best car whatever their contracts were signed for, so a crew in the lead car may hold sister-car contracts.
    /// </summary>
    public Status GetStandingInTeam()
    {
        Team? team = mDriver.GetTeam();
        int car = team?.driverData.GetCarID(mDriver) ?? -1;
        if (team is null || car < 0 || !team.RacesEndurance())
            return mStatus;
        return car == team.carManager.GetCarWithHighestTotalStats().identifier ? Status.BestCar : Status.WorstCar;
    }

    public static Status GetHighestStatus(Championship.Series inSeries) =>
        inSeries == Championship.Series.Endurance ? Status.BestCar : Status.One;

    public static Status GetAverageStatus(Championship.Series inSeries) =>
        inSeries == Championship.Series.Endurance ? Status.WorstCar : Status.Equal;

    public static Status GetLowestStatus(Championship.Series inSeries) =>
        inSeries == Championship.Series.Endurance ? Status.WorstCar : Status.Two;

    /// <summary>The status that a computer team gives a newcomer, from how they compare with those who stay.</summary>
    public static Status CalculateIncomingAIDriverStatus(Team inTeam, Driver inIncomingDriver, Driver? inOutgoingDriver)
    {
        float rating = inIncomingDriver.stats.GetRating01();
        if (inTeam.RacesEndurance())
        {
            int asGood = inTeam.SeatedDrivers().Count(driver => driver != inOutgoingDriver && driver.stats.GetRating01() >= rating);
            return asGood < inTeam.driverData.driverCountPerCar ? Status.BestCar : Status.WorstCar;
        }

        return (rating - inOutgoingDriver?.GetTeammateBestInOtherCar()?.stats.GetRating01()) switch
        {
            > STATUS_RATING_GAP => Status.One,
            < -STATUS_RATING_GAP => Status.Two,
            _ => Status.Equal,
        };
    }

    private void Sign(ContractOffer inContractOffer)
    {
        mStatus = inContractOffer.status;
        mEndYear = GetExpiryYearForProposedContractLength(inContractOffer.length);
        mYearSigned = now.Year + (isPreSeason ? 1 : 0);
    }
}
