namespace Pitwall.Model.Teams;

public partial class Team
{
    private const float COLLISION_CHANCE_STEP = 0.25f;
    private const int SHELTERED_GT_EVENTS = 2;

    private readonly List<CarPart.PartType> mSuppliedParts = [];
    private string? mPartSupplierName;
    private int[]? mBodyWorkCollisionsForSeason;

    public Car[] cars => [carManager.GetCar(firstCar), carManager.GetCar(secondCar)];

    /// <summary>For each event of a GT season, how many collisions are still to damage the bodywork. None in other series.</summary>
    public int[]? bodyWorkCollisionsForSeason => mBodyWorkCollisionsForSeason;

    /// <summary>Fits the supplier's parts to both cars. The player's own build of such a part is stopped and paid back: it could
    /// only be fitted over the supplier's, and the team may not develop what it is supplied with.</summary>
    public void SetSuppliedParts(SuppliersDatabase.SuppliersDBEntry? inPartSupplier)
    {
        ClearSuppliedParts();
        if (inPartSupplier is null)
            return;

        foreach ((CarPart.PartType type, int performance) in inPartSupplier.GetParts().Zip(inPartSupplier.GetPartPerformance()))
        {
            mSuppliedParts.Add(type);
            SetPartPerformanceForBothParts(type, performance);
            if (IsPlayersTeam())
                Game.instance.partBuilder.CancelBuild(type);
        }

        mPartSupplierName = inPartSupplier.GetCompanyName();
    }

    public void ClearSuppliedParts()
    {
        mSuppliedParts.Clear();
        mPartSupplierName = null;
    }

    public List<CarPart.PartType> GetSuppliedParts() => mSuppliedParts;

    public string? GetPartSupplierName() => mPartSupplierName;

    public bool HasPartSupplier() => mSuppliedParts.Count > 0;

    public bool IsSuppliedPart(CarPart.PartType inPart) => mSuppliedParts.Contains(inPart);

    public bool IsSpecOrSuppliedPart(CarPart.PartType inPart) => IsSuppliedPart(inPart) || mChampionship.IsSpecPart(inPart);

    /// <summary>What the supplier network adds to the player's part of this type, whichever part the car carries.</summary>
    public int GetNetworkPartBonus(CarPart.PartType inType) =>
        IsPlayersTeam() ? Game.instance.supplierNetworkManager.GetActivePartPerformance(inType) : 0;

    /// <summary>Fits a bought-in part, which carries none of the old one's bonuses.</summary>
    public void SetPartPerformanceForBothParts(CarPart.PartType inType, int inPerformance)
    {
        foreach (Car car in cars)
        {
            CarPart part = car.GetPart(inType);
            part.performance = inPerformance + GetNetworkPartBonus(inType);
            part.bonuses = null;
            car.UpdateBonuses();
        }
    }

    public void SetChassisRatings(float inFuelEfficiency01, float inTyreWear01)
    {
        foreach (Car car in cars)
        {
            car.SetFuelEfficiencyNormalisedForChampionship(inFuelEfficiency01);
            car.SetTyreWearNormalisedForChampionship(inTyreWear01);
        }
    }

    /// <summary>Positions count from 0 in the ranking of each part. Those beyond a small field mean its last car.</summary>
    public void AdjustTeamsCarPerformanceInRangeBasedOnOtherCars(int inMinPosition, int inMaxPosition) =>
        LevelParts(type =>
            (int)RandomUtility.GetRandom(GetRankedPerformance(type, inMaxPosition), GetRankedPerformance(type, inMinPosition))
        );

    public void AdjustTeamsCarPerformanceToBeFirst(int inAdditionalPerformance) =>
        LevelParts(type => (int)GetRankedPerformance(type, 0) + inAdditionalPerformance);

    public void SetupCarsAfterChampionshipMove()
    {
        DefaultPartsDatabase parts = App.instance.database.defaultPartsDatabase;
        if (IsAITeam())
        {
            parts.SetupDefaultCarPartsForTeam(this);
            return;
        }

        List<int> rivals = mChampionship.teamIDs.FindAll(rival => rival != teamID);
        parts.SetupDefaultCarPartsForTeam(this, rivals[RandomUtility.GetRandom(0, rivals.Count)]);
    }

    /// <summary>Plans the season's bodywork damage. The chance builds with each clean race, so that it comes at a steady beat.</summary>
    public void CalculateBodyWorkDamage()
    {
        mBodyWorkCollisionsForSeason = mChampionship.series == Championship.Series.GT ? new int[mChampionship.eventCount] : null;
        if (mBodyWorkCollisionsForSeason is null || mChampionship is InvitationalChampionship)
            return;

        bool isPlayer = IsPlayersTeam();
        int firstEvent = isPlayer && Game.instance.player.playerStats.isFirstGTSeason ? SHELTERED_GT_EVENTS : 0;
        float chance = COLLISION_CHANCE_STEP;
        for (int i = firstEvent; i < mBodyWorkCollisionsForSeason.Length; i++)
        {
            if (RandomUtility.GetRandom01() < chance && RandomUtility.GetRandomInc(0, 2) is > 0 and int collisions)
            {
                mBodyWorkCollisionsForSeason[i] = isPlayer ? 1 : collisions;
                chance = 0f;
            }

            chance += COLLISION_CHANCE_STEP;
        }
    }

    private float GetRankedPerformance(CarPart.PartType inType, int inPosition)
    {
        List<PerfStatEntry> ranking = mChampionship.statistics.partStatistics.GetPerformanceList(inType);
        return ranking[Math.Clamp(inPosition, 0, ranking.Count - 1)].performance;
    }

    private void LevelParts(Func<CarPart.PartType, int> inPerformance)
    {
        foreach (CarPart.PartType type in CarPart.allTypes)
        {
            int performance = inPerformance(type);
            foreach (Car car in cars)
                car.GetPart(type).performance = performance;
        }
    }
}
