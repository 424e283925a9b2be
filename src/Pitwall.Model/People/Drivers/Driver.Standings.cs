namespace Pitwall.Model.People.Drivers;

public sealed partial class Driver
{
    private int otherCarID => carID == 0 ? 1 : 0;

    public ChampionshipEntry? GetCurrentChampionshipEntry() => IsFreeAgent() ? null : GetTeam().championship.standings.GetEntry(this);

    /// <summary>0 for a driver who is in no championship.</summary>
    public int GetCurrentChampionshipPosition() => GetCurrentChampionshipEntry()?.GetCurrentChampionshipPosition() ?? 0;

    /// <summary>The row of his car in the last race that his championship has run: none for a free agent, or one who sat it out.</summary>
    public RaceEventResults.ResultData? GetLatestRaceResult() =>
        IsFreeAgent()
            ? null
            : GetTeam()
                .championship.GetMostRecentRaceResults()
                ?.results.GetResultsForSession(SessionDetails.SessionType.Race)
                ?.GetResultForDriver(this);

    /// <summary>
    /// The place to show for this season, which over the winter is the one finished in; 0 for none, and 0 before his first race of
    /// it, while the table's order is only the order of entry: the home screen says then that he is yet to race.
    /// </summary>
    public int GetSeasonPlace() => GetSeason() is { } season && season.championship == GetTeam().championship ? season.place : 0;

    /// <summary>
    /// The season that this driver's page shows: the one he is racing, and over the winter the one he raced, which for a driver
    /// who has moved to another championship since was in his old one. None for a free agent, or a driver with no line anywhere.
    /// </summary>
    public DriverSeason? GetSeason()
    {
        if (IsFreeAgent())
            return null;

        Championship own = GetTeam().championship;
        Championship raced =
            own.HasSeasonEnded() && own.GetFinalStanding(this) is null
                ? Game.instance.championshipManager.championships.FirstOrDefault(each => each.GetFinalStanding(this) is not null) ?? own
                : own;
        // Before his first race the table holds him only in the order of entry, which is no place.
        int PlaceAfter(int inRaces) => inRaces > 0 ? raced.GetSeasonPlace(this) : 0;
        if (raced.standings.GetEntry(this) is { } entry)
            return new(raced, PlaceAfter(entry.races), entry.GetCurrentPoints(), entry.races, entry.wins, entry.podiums, entry.DNFs);

        // A team that changes championship takes its drivers' lines out of the table they raced in; the final table keeps the rest
        // of the season, and his career the retirements, in the line it closed with the season.
        return raced.GetFinalStanding(this) is { } final
            ? new(
                raced,
                PlaceAfter(final.races),
                final.totalPoints,
                final.races,
                final.wins,
                final.podiums,
                RetirementsIn(raced, final.races)
            )
            : null;
    }

    private int RetirementsIn(Championship inChampionship, int inRaces) =>
        careerHistory.career.FindLast(season => season.championship == inChampionship && season.races == inRaces)?.DNFs ?? 0;

    public int GetBestCurrentPositionInCar() =>
        GetDriversInCar().Select(driver => driver.GetCurrentChampionshipPosition()).DefaultIfEmpty(int.MaxValue).Min();

    public int GetTotalPointsForAllDriversInCar() =>
        GetDriversInCar().Sum(driver => driver.GetCurrentChampionshipEntry()?.GetCurrentPoints() ?? 0);

    public int GetExpectedRacePosition()
    {
        Championship championship = GetTeam().championship;
        return (int)(championship.statistics.raceStatistics.GetNormalizedPosition(this) * (2 * championship.teamCount));
    }

    public Driver? GetTeammateBestInOtherCar() => IsFreeAgent() ? null : GetTeam().driverData.GetBestDriverForCar(otherCarID);

    /// <summary>Most points first; on equal points the player's drivers, then the lower id.</summary>
    public int CompareTo(Driver? inOther)
    {
        if (inOther == null)
            return 1;

        static (int, bool, int) Rank(Driver inDriver) =>
            (
                -inDriver.GetCurrentChampionshipEntry()?.GetCurrentPoints() ?? 1,
                inDriver.GetTeam() != Game.instance.player.team,
                inDriver.driverID
            );

        return Rank(this).CompareTo(Rank(inOther));
    }

    public static void SortByAbility(List<Driver> inDrivers, bool inASC) =>
        inDrivers.Sort((a, b) => Directed(a.stats.GetAverageRating().CompareTo(b.stats.GetAverageRating()), inASC));

    public static void SortByBreakClauseCost(List<Driver> inDrivers, bool inASC) =>
        SortByContractTerm(inDrivers, inASC, ContractCheck, contract => contract.GetReleaseSettlementCost());

    public static void SortByContractEndDate(List<Driver> inDrivers, bool inASC) =>
        SortByContractTerm(inDrivers, inASC, ContractCheck, contract => contract.endYear);

    public static void SortByPersuadeInfluence(List<Driver> inDrivers, bool inASC)
    {
        InfluenceAction persuade = Game.instance.influenceManager.GetInfluence(InfluenceAction.InfluenceType.DriverInterested);
        int? Cost(Driver inDriver) => persuade.MeetsActionCriteria(inDriver) ? persuade.GetInfluenceCost(inDriver) : null;

        inDrivers.Sort((a, b) => Then(Directed(Nullable.Compare(Cost(a), Cost(b)), inASC), CompareText(a.name, b.name)));
    }

    private IEnumerable<Driver> GetDriversInCar() => IsFreeAgent() ? [] : GetTeam().SeatedDrivers().Where(driver => driver.carID == carID);
}

/// <summary>A driver's season in one championship, as a player reads it. A place of 0 is none.</summary>
public sealed record DriverSeason(Championship championship, int place, int points, int races, int wins, int podiums, int retirements);
