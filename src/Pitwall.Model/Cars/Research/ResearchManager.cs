namespace Pitwall.Model.Cars.Research;

/// <summary>The player's work on next year's car: points gathered through a season, and turned into a car in the pre-season.</summary>
public sealed partial class ResearchManager : ReferenceCounter, IRestorable
{
    public const int BASE_INVESTMENT_POINTS = 40;
    public const int ENGINEER_STAT_MULTIPLIER = 5;

    public bool isPreseasonCarDevFinished;

    private int mStaffResearchPoints;
    private int mInvestmentResearchPointsPerRace;
    private int mBoughtInvestmentPointsPerRace;
    private int mInvestmentResearchPointsTotal;
    private int mResearchCap;
    private long mSeasonInvestment;
    private long mPreviousSeasonInvestment;
    private bool mHasUpgradedChassis;

    private static Team playerTeam => Game.instance.player.team;
    private static Championship championship => playerTeam.championship;

    private static bool canResearch => Game.IsActive() && playerTeam is not null && !IsResearchLockedByChallenge();

    public static bool IsResearchLockedByChallenge() =>
        Game.instance.challengeManager is { isEliminationRaces: true } or { isNoSponsors: true };

    public static int GetResearchForEngineer(Engineer? inEngineer) =>
        inEngineer is null ? 0 : ENGINEER_STAT_MULTIPLIER * (inEngineer.stats.performance + inEngineer.stats.reliability);

    public void OnSeasonStart()
    {
        bool sharesTechnology = Game.instance.supplierNetworkManager.HasActiveBonus(
            SupplierNetworkManufacturer.ManufacturerBonus.NextYearCarResearch
        );
        isPreseasonCarDevFinished = false;
        mHasUpgradedChassis = false;
        mInvestmentResearchPointsPerRace = BASE_INVESTMENT_POINTS + (sharesTechnology ? SupplierNetworkManufacturer.researchRateBonus : 0);
        mInvestmentResearchPointsTotal = 0;
        mBoughtInvestmentPointsPerRace = 0;
        (mPreviousSeasonInvestment, mSeasonInvestment) = (mSeasonInvestment, 0);
        mResearchCap = championship.GetResearchCap();
        CalculateStaffResearchContribution();
    }

    // A save from before the bought share was kept holds only the season's spending. Its points a race above the base are then
    // taken as bought, so that money spent this season is not shown as buying nothing.
    void IRestorable.OnRestored()
    {
        if (mBoughtInvestmentPointsPerRace == 0 && mSeasonInvestment > 0)
            mBoughtInvestmentPointsPerRace = Math.Max(mInvestmentResearchPointsPerRace - BASE_INVESTMENT_POINTS, 0);
    }

    public void OnEventEnd()
    {
        if (IsResearchUnlocked())
            AddToResearch(mInvestmentResearchPointsPerRace);
    }

    public void CalculateStaffResearchContribution()
    {
        mStaffResearchPoints = playerTeam?.engineers.Sum(GetResearchForEngineer) ?? 0;
        EnforceResearchCap();
    }

    public void AddToResearch(int inValue)
    {
        mInvestmentResearchPointsTotal += inValue;
        EnforceResearchCap();
    }

    public void AddHalfOfResearchCap() => AddToResearch(mResearchCap / 2);

    /// <summary>The investment gives way to the staff, and goes negative when they alone exceed the cap.</summary>
    public void EnforceResearchCap() =>
        mInvestmentResearchPointsTotal = Math.Min(mInvestmentResearchPointsTotal, mResearchCap - mStaffResearchPoints);

    public void AddInvestmentResearchRate(int inValue) => mInvestmentResearchPointsPerRace += inValue;

    public void AddInvestmentResearchRate(int inValue, Action? inOnTweetClosed)
    {
        AddInvestmentResearchRate(inValue);
        Game.instance.tweetManager.SendTweet(TweetData.RandDInvested, null, inOnTweetClosed);
    }

    public int GetStaffPoints() => mStaffResearchPoints;

    public int GetTotalInvestmentPoints() => mInvestmentResearchPointsTotal;

    public int GetInvestmentPointsPerRace() => mInvestmentResearchPointsPerRace;

    /// <summary>The share of the points a race that this season's money bought; the rest comes with every race, unpaid.</summary>
    public int GetBoughtInvestmentPointsPerRace() => Math.Min(mBoughtInvestmentPointsPerRace, mInvestmentResearchPointsPerRace);

    public long GetPreviousSeasonInvestment() => mPreviousSeasonInvestment;

    public int GetTotalResearch() => mStaffResearchPoints + mInvestmentResearchPointsTotal;

    public int GetResearchCap() => mResearchCap;

    public int EstimateResearchTotal(int inPointsPerRace)
    {
        int racesLeft = IsResearchUnlocked() ? championship.eventCount - championship.eventNumber : championship.eventCount / 2;
        return Math.Min(GetTotalResearch() + inPointsPerRace * racesLeft, mResearchCap);
    }

    public bool IsResearchUnlocked() => canResearch && championship.IsResearchUnlocked();

    public bool IsResearchNewlyUnlocked() => canResearch && championship.IsResearchUnlockedThisEvent();

    public int GetRacesTillUnlock() => playerTeam is null ? -1 : championship.GetRacesUntilResearchUnlock();
}
