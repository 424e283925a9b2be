/*
 * Picks drivers out of the driver manager's list by the filters held in its fields, cuts them down
 * to a handful in the recommended view, and sorts the result by one column. Callers set the fields
 * and choose a column with SortBy; nothing is searched until Run, which starts afresh each time.
 */
namespace Pitwall.Model.People.Hiring;

/// <summary>Filters and sorts the drivers whom the player could approach.</summary>
public sealed class ScoutingSearch
{
    public enum Scope
    {
        All,
        Interested,
        Favourited,
        Recommended,
    }

    public enum AgeBand
    {
        All,
        Young,
        Medium,
        Old,
        Older,
    }

    public enum SortKey
    {
        Name,
        Nationality,
        Age,
        Ability,
        Team,
        RacingSeries,
        RaceCost,
        BreakClause,
        ContractEnds,
        Persuade,
    }

    private const int RECOMMENDED_FOR_RATING = 3;
    private const int RECOMMENDED_FOR_PROMISE = 2;

    public Scope view = Scope.Recommended;
    public AgeBand age;
    public Championship.Series? series;
    public float maxRating01 = 1f;

    public SortKey sortKey { get; private set; } = SortKey.Ability;
    public bool isAscending { get; private set; }

    /// <summary>
    /// Matches counts both ends, so neighbouring bands overlap: a driver of 22 is found under Young
    /// and under Medium.
    /// </summary>
    public static (int min, int max) GetAges(AgeBand inBand) =>
        inBand switch
        {
            AgeBand.Young => (16, 22),
            AgeBand.Medium => (22, 28),
            AgeBand.Old => (28, 34),
            AgeBand.Older => (34, int.MaxValue),
            _ => (0, int.MaxValue),
        };

    /// <summary>The best now, the best in time, the greatest talent and the best of the free agents left.</summary>
    public static List<Driver> Recommend(IEnumerable<Driver> inDrivers)
    {
        List<Driver> rest = [.. inDrivers];
        List<Driver> picks = [];
        // Holding one driver back leaves somebody for the talent pick. With three drivers, this
        // takes two, the next line takes min(0, 2), so none, and the talent pick takes the last.
        // With no drivers the count is -1, for which Take yields nothing.
        Pick(Math.Min(rest.Count - 1, RECOMMENDED_FOR_RATING), stats => stats.GetRating01());
        Pick(Math.Min(rest.Count - 1, RECOMMENDED_FOR_PROMISE), stats => stats.GetRating01() + stats.GetPotential01());
        Pick(1, stats => stats.GetPotential01());
        // The last pick comes only from free agents not chosen above, so it may add nobody.
        rest.RemoveAll(driver => !driver.IsFreeAgent());
        Pick(1, stats => stats.GetRating01());
        return picks;

        void Pick(int inCount, Func<DriverStats, float> inMerit)
        {
            picks.AddRange(rest.OrderByDescending(driver => inMerit(driver.stats)).Take(inCount));
            // Picked drivers leave the pool, so nobody is recommended twice and the next count
            // goes by who is left.
            rest.RemoveAll(picks.Contains);
        }
    }

    /// <summary>Picking the same column again turns it round. Ratings, money and dates start from the top.</summary>
    public void SortBy(SortKey inKey)
    {
        // Has to be worked out before sortKey changes, as it compares with the old column. The
        // search starts on Ability, descending, so picking Ability first turns it to ascending.
        isAscending =
            inKey == sortKey
                ? !isAscending
                : inKey is not (SortKey.Ability or SortKey.RaceCost or SortKey.BreakClause or SortKey.ContractEnds);
        sortKey = inKey;
    }

    public List<Driver> Run()
    {
        IEnumerable<Driver> matches = Game.instance.driverManager.GetEntityList().Where(Matches);
        List<Driver> drivers = view == Scope.Recommended ? Recommend(matches) : [.. matches];
        Action<List<Driver>, bool> sort = sortKey switch
        {
            SortKey.Name => Person.SortByName,
            SortKey.Nationality => Person.SortByNationality,
            SortKey.Age => Person.SortByAge,
            SortKey.Team => Person.SortByTeam,
            SortKey.RacingSeries => Person.SortByRacingSeries,
            SortKey.RaceCost => Person.SortByRaceCost,
            SortKey.BreakClause => Driver.SortByBreakClauseCost,
            SortKey.ContractEnds => Driver.SortByContractEndDate,
            SortKey.Persuade => Driver.SortByPersuadeInfluence,
            _ => Driver.SortByAbility,
        };
        // Sorts in place a list built for this run, so the order in which Recommend made its picks
        // is lost here.
        sort(drivers, isAscending);
        return drivers;
    }

    /// <summary>
    /// Recommended asks for the same willingness to negotiate as Interested. Favourited goes by the
    /// shortlist alone, so it can include drivers who would refuse to talk.
    /// </summary>
    private bool Matches(Driver inDriver)
    {
        (int youngest, int oldest) = GetAges(age);
        return !inDriver.IsReplacementPerson()
            && !inDriver.IsPlayersDriver()
            && inDriver.GetAge() >= youngest
            && inDriver.GetAge() <= oldest
            && (series is null || inDriver.PrefersSeries(series.Value))
            && inDriver.stats.GetRating01() <= maxRating01
            && (view == Scope.All || (view == Scope.Favourited ? inDriver.isShortlisted : inDriver.contract.WantsToNegotiateWithPlayer()));
    }
}
