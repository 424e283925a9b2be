namespace Pitwall.Model.Championships.Rankings;

/// <summary>The expected order of a race: one row for each driver, in which car and driver count the same.</summary>
public sealed class RaceStatistics
{
    private List<PerfStatEntry> mPerformanceList = [];
    private List<int> mExpectedTeamPositions = [];
    private Championship mChampionship = null!;

    /// <summary>Best first. A row's entity index is its car.</summary>
    public List<PerfStatEntry> performanceList => mPerformanceList;

    public void GeneratePerformanceList(Championship inChampionship)
    {
        mChampionship = inChampionship;
        var field = (
            from team in inChampionship.GetTeamList()
            from driver in team.driverData.drivers
            let car = team.driverData.GetCarID(driver)
            select (team.teamID, car, pace: team.carManager.GetCar(car).GetPerformance(), skill: driver.stats.GetAverageRating())
        ).ToList();
        Func<float, float> scalePace = ScaleTo01(field.Select(entrant => entrant.pace));
        Func<float, float> scaleSkill = ScaleTo01(field.Select(entrant => entrant.skill));
        mPerformanceList = Statistics.Rank(
            field.Select(entrant => new PerfStatEntry
            {
                teamID = entrant.teamID,
                entityIndex = entrant.car,
                performance = scalePace(entrant.pace) + scaleSkill(entrant.skill),
            })
        );
    }

    /// <summary>Orders the teams by the points of their expected places, with the places themselves to part those that score none.</summary>
    public void GenerateExpectedTeamPositions() =>
        mExpectedTeamPositions = [
            .. from row in mPerformanceList
            group row by row.teamID into team
            orderby team.Sum(row => GetNumberOfCars() + mChampionship.GetPointsForPosition(row.position) - row.position) descending
            select team.Key,
        ];

    public void GetExpectedTeamPositions(List<Team> outTeams) =>
        outTeams.AddRange(mExpectedTeamPositions.Select(teamID => mChampionship.GetTeamByID(teamID)));

    /// <summary>From 0, or -1 for a team that is not ranked.</summary>
    public int GetExpectedPositionOfTeam(Team inTeam) => mExpectedTeamPositions.IndexOf(inTeam.teamID);

    public int GetNumberOfCars() => mPerformanceList.Count;

    /// <summary>-1 for a driver who is not ranked.</summary>
    public int GetPosition(Driver inDriver) => Find(inDriver.GetTeam(), inDriver.carID)?.position ?? -1;

    public float GetNormalizedPosition(Driver inDriver) => GetNumberOfCars() == 0 ? 1f : GetPosition(inDriver) / (float)GetNumberOfCars();

    /// <summary>The lower, the stronger the team.</summary>
    public int GetSummedPosition(Team inTeam) =>
        mPerformanceList.Index().Where(row => row.Item.teamID == inTeam.teamID).Sum(row => row.Index);

    private static Func<float, float> ScaleTo01(IEnumerable<float> inValues)
    {
        float[] values = [.. inValues.DefaultIfEmpty()];
        (float best, float worst) = (values.Max(), values.Min());
        return value => MathsUtility.NormaliseValue(value, best, worst);
    }

    private PerfStatEntry? Find(Team inTeam, int inCarIndex) =>
        mPerformanceList.Find(row => row.teamID == inTeam.teamID && row.entityIndex == inCarIndex);
}
