namespace Pitwall.Model.People.Careers;

/// <summary>Invents the seasons before a new game, by racing today's field and moving its drivers between the teams.</summary>
public sealed class CareerHistoryGenerator
{
    /// <summary>A team's totals for the season being invented.</summary>
    public sealed class TeamHistoryYear(Team inTeam)
    {
        public readonly Team team = inTeam;
        public int wins;
        public int points;
        public int podiums;
        public int DNFs;
    }

    /// <summary>Seasons count from 0, the oldest one invented. A stint may have begun before that.</summary>
    private sealed record Career(Driver driver, int firstSeason, List<(Team team, int fromSeason)> stints)
    {
        /// <summary>Before their debut a driver still makes up the numbers for their present team, but has nothing to show for it.</summary>
        public Team TeamIn(int inSeason) =>
            inSeason < firstSeason ? driver.GetTeam() : stints.Last(stint => stint.fromSeason <= inSeason).team;
    }

    private const int MIN_STINT_YEARS = 2;
    private const int MAX_STINT_YEARS = 4;

    /// <summary>A team's reputation weighs a tenth of the range of ability at most: a car helps, but drivers make the order.</summary>
    private const float REPUTATION_PER_RATING = 200;

    // Below every finisher's form, in the order in which they are classified.
    private const float RETIRED = -1;
    private const float CRASHED = -2;
    private const float DID_NOT_START = -3;

    private readonly Championship mChampionship;
    private readonly CareerHistoryParameters mParameters = new();
    private readonly RandomGenerator mRandom;
    private readonly List<Team> mTeams;

    public CareerHistoryGenerator(Championship inChampionship)
    {
        mChampionship = inChampionship;
        mRandom = new RandomGenerator(mParameters.seed);
        mTeams =
        [
            .. Enumerable
                .Range(0, inChampionship.teamCount)
                .Select(inChampionship.GetTeamByIndexInChampionship)
                .OfType<Team>()
                .Where(team => team is not NullTeam && team.teamID != Team.defaultStartingTeam)
                .OrderBy(team => team.reputation),
        ];
    }

    public void GenerateHistory()
    {
        List<Career> careers = [.. mTeams.SelectMany(team => team.driverData.drivers).Select(InventCareer)];
        for (int season = 0; season < mParameters.years; season++)
            GenerateSeason(careers, season);
    }

    private Career InventCareer(Driver inDriver)
    {
        int age = inDriver.GetAge();
        int yearsLeft = Math.Max(0, age - mRandom.Next(mParameters.minStartAge, mParameters.maxStartAge));
        Career career = new(inDriver, mParameters.years - yearsLeft, []);
        while (yearsLeft > MIN_STINT_YEARS)
        {
            int length = mRandom.Next(MIN_STINT_YEARS, MAX_STINT_YEARS + 1);
            if (length > yearsLeft)
                break;

            career.stints.Add((PickFormerTeam(inDriver, age - yearsLeft), mParameters.years - yearsLeft));
            yearsLeft -= length;
        }

        career.stints.Add((inDriver.GetTeam(), mParameters.years - yearsLeft));
        return career;
    }

    /// <summary>Judged against the present team: veterans have seen better days, and those at their peak have climbed.</summary>
    private Team PickFormerTeam(Driver inDriver, int inAgeThen)
    {
        int peakEnd = inDriver.peakAge + inDriver.peakDuration;
        (float beforePeak, float atPeak, float afterPeak) =
            inDriver.GetAge() > peakEnd ? (1.1f, 1.3f, 1f) : (inDriver.GetAge() >= inDriver.peakAge ? 0.8f : 1f, 1f, 0.75f);
        float share =
            inAgeThen > peakEnd ? afterPeak
            : inAgeThen < inDriver.peakAge ? beforePeak
            : atPeak;

        int teamsWithinReach = mTeams.Count(team => team.reputation <= (int)(share * inDriver.GetTeam().reputation));
        return mTeams[mRandom.Next(0, Math.Max(1, teamsWithinReach - 1))];
    }

    private void GenerateSeason(List<Career> inCareers, int inSeason)
    {
        int year = Game.instance.time.now.Year - mParameters.years + inSeason;
        List<TeamHistoryYear> teams = mTeams.ConvertAll(team => new TeamHistoryYear(team));
        var field = inCareers.ConvertAll(career =>
            (career, entry: new CareerHistoryEntry(year, career.TeamIn(inSeason), inIsFinished: true))
        );

        for (int race = 0; race < mChampionship.eventCount; race++)
        {
            int position = 1;
            var form = field.ConvertAll(runner => (runner.entry, form: DrawForm(runner.career.driver, runner.entry.team)));
            foreach ((CareerHistoryEntry entry, float result) in form.OrderByDescending(runner => runner.form))
                Classify(entry, teams[mTeams.IndexOf(entry.team)], position++, result);
        }

        if (field.Count > 0)
            field.MaxBy(runner => runner.entry.points).entry.championships = 1;
        foreach ((Career career, CareerHistoryEntry entry) in field.Where(runner => inSeason >= runner.career.firstSeason))
            career.driver.careerHistory.AddHistory(entry);

        mChampionship.standingsHistory.GenerateHistoryEntry(year, [.. teams.OrderByDescending(team => team.points)]);
    }

    /// <summary>
    /// Ability from 0 to 1, with the team's standing and the luck of the day on the same scale: on the scale of the stats, from 1
    /// to 20, luck would be too slight to change a single place, and every race would finish in the order of the drivers' ratings.
    /// </summary>
    private float DrawForm(Driver inDriver, Team inTeam) =>
        (mRandom.NextFloat() / mParameters.DNFChance) switch
        {
            <= 0.1f => DID_NOT_START,
            <= 0.5f => CRASHED,
            <= 1f => RETIRED,
            _ => inDriver.stats.GetRating01()
                + inTeam.reputation / REPUTATION_PER_RATING
                + mParameters.variance * (mRandom.NextFloat() - 0.5f),
        };

    private void Classify(CareerHistoryEntry inEntry, TeamHistoryYear inTeam, int inPosition, float inForm)
    {
        int points = mChampionship.GetPointsForPosition(inPosition);
        int win = inPosition == 1 ? 1 : 0;
        int podium = inPosition <= 3 ? 1 : 0;

        inEntry.races++;
        inEntry.points += points;
        inEntry.wins += win;
        inEntry.podiums += podium;
        inEntry.DNFs += inForm == RETIRED ? 1 : 0;

        inTeam.points += points;
        inTeam.wins += win;
        inTeam.podiums += podium;
        inTeam.DNFs += inForm <= RETIRED ? 1 : 0;
    }
}
