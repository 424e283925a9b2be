namespace Pitwall.Model.Teams.Rivals;

/// <summary>Stands in for the money, staff and research of a team that the computer runs.</summary>
public sealed partial class AITeam
{
    /// <summary>Which car gets a new part first.</summary>
    public enum PartDistribution
    {
        Equal,
        BestDriver,
        WorseCar,
        Random,
    }

    private const float FULL_CONDITION = 100f;

    // Indices into the suppliers of the team's championship.
    public int ERSSupplier;
    public int PartSupplier;

    private Team mTeam = null!;
    private float mCarCondition = FULL_CONDITION;
    private float? mEngineerPerformance01;
    private Sponsor[] mSponsors = [];
    private TeamColor? mCustomTeamColour;

    /// <summary>The names on its cars, which pay it nothing.</summary>
    public Sponsor[] sponsors => mSponsors;

    public void Start(Team inTeam) => mTeam = inTeam;

    /// <summary>Takes the habits, the pace of development and the chassis of a row of the teams table.</summary>
    public void TakeCharacter(TeamsDatabase.TeamsDBEntry inRow)
    {
        inRow.SetupAITeamPartPreferences(this);
        SetImprovementRateFromDB(inRow);
        mTeam.SetChassisRatings(inRow.GetFuelEfficiency(), inRow.GetTyreWear());
        mCustomTeamColour = null;
    }

    public void OnSeasonStart()
    {
        mCarCondition = RandomUtility.GetRandom(60f, 80f);
        ResetSponsors();
        mAICurveIndex = Game.instance.aiTeamManager.GetRandomAICurveIndex();
        mImprovementBucket = RandomUtility.GetRandomInc(mMinImprovementRate, mMaxImprovementRate);
    }

    public void OnEventEnd(List<Championship.AITeamPartTweet> outPartTweets, List<int> outChassisTweets)
    {
        mEngineerPerformance01 = null;
        mImprovementBucket += EvaluateCurve();
        if (mChassisUpgradeCountdown > 0 && --mChassisUpgradeCountdown == 0)
        {
            Game.instance.researchManager.AITeamChassisUpgrade(mTeam, mPreSeasonPartImprovementMin, mPreSeasonPartImprovementMax);
            outChassisTweets.Add(mTeam.teamID);
        }
        else if (DevelopPart() is { } part && !mTeam.championship.HasSeasonEnded())
        {
            outPartTweets.Add(new Championship.AITeamPartTweet(mTeam.teamID, part));
        }

        mCarCondition = MathF.Min(mCarCondition + RandomUtility.GetRandomInc(0, 2), FULL_CONDITION);
    }

    public int GetCarCondition() => Maths.RoundToInt(mCarCondition);

    public float GetCarConditionNormalised() => mCarCondition / FULL_CONDITION;

    /// <summary>Its engineers are not modelled, so they are as good as the dice say. The throw stands until the next race.</summary>
    public float GetEngineerPerformance01() =>
        mEngineerPerformance01 ??= Enumerable.Range(0, Team.playerEngineerCount).Average(_ => RandomUtility.GetRandom01());

    /// <summary>What it wins at auction goes on the car with the weaker part.</summary>
    public void FitMarketplaceItem(MarketplaceItem inItem)
    {
        Car car = mTeam.cars.MinBy(car => car.GetPart(inItem.partType).performance)!;
        if (inItem.part is { } part)
            car.FitPart(part);
        else
            car.ImprovePart(inItem.partType, inItem.performance, inItem.reliability, inUpdateCarState: true);
    }

    public void ResetSponsors() =>
        mSponsors = [.. Game.instance.sponsorManager.GetRandomisedSponsorList().Take((int)SponsorBase.Slot.Count)];

    public void SetCustomTeamColour(TeamColor inTeamColour)
    {
        if (!inTeamColour.Equal(mTeam.teamColors))
            mCustomTeamColour = inTeamColour.Clone();
    }

    public void SetupTeamColours()
    {
        if (mCustomTeamColour != null)
            mTeam.teamColors.Clone(mCustomTeamColour);
    }
}
