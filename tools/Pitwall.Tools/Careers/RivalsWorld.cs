using System.Text.Json;

namespace Pitwall.Tools.Careers;

/// <summary>
/// A career left alone at the foot of the single-seater ladder, with every race simulated, so that the top championships are
/// fought out by the rivals alone. Each season notes how every top team stood at its start and where it finished.
/// </summary>
public sealed class RivalsWorld(int inSeed)
{
    /// <summary>A team as the season began (car and drivers rated as the unwatched race rates them) and where it ended.</summary>
    /// <param name="car">The mean of its two cars' performance, as a share of the championship's range of part values.</param>
    /// <param name="drivers">The mean rating of the drivers of its two cars, 0 to 1.</param>
    /// <param name="leads">The drivers who lead its cars, the ones the unwatched race rates.</param>
    public sealed record Entry(int id, string name, float car, float drivers, int position, List<Lead>? leads = null)
    {
        /// <summary>How the unwatched race rates the team, before its luck of the day.</summary>
        public float quality => float.Lerp(car, drivers, DRIVER_SHARE);
    }

    public sealed record Lead(int id, string name, float rating);

    /// <param name="fates">Where each driver who led a top team's car a season before now is: a team's short name,
    /// <see cref="FREE"/> or <see cref="RETIRED"/>.</param>
    public sealed record Season(int year, Dictionary<string, List<Entry>> championships, Dictionary<int, string>? fates = null);

    /// <summary>How much of the unwatched race's rating of a car is its lead driver's.</summary>
    public const float DRIVER_SHARE = 0.4f;

    public const string FREE = "free";
    public const string RETIRED = "retired";

    public sealed class Record
    {
        public int seed { get; init; }
        public List<Season> seasons { get; init; } = [];
        public string? failure { get; set; }

        private static readonly JsonSerializerOptions sFormat = new() { WriteIndented = false };

        public void Write(string inPath) => File.WriteAllText(inPath, JsonSerializer.Serialize(this, sFormat));

        public static Record Read(string inPath) =>
            JsonSerializer.Deserialize<Record>(File.ReadAllText(inPath), sFormat)
            ?? throw new InvalidDataException($"{inPath} holds nothing");
    }

    public Record Play(int inSeasons)
    {
        var record = new Record { seed = inSeed };
        // A measure of the rivals, not a verdict on the game: what it logs is the career tool's to judge.
        using var play = new Playtest(inSeed) { failsOnErrors = false };
        play.StartCareer(Championship.Category.OpenWheelRookies);
        Game career = play.game;
        try
        {
            for (int season = 1; season <= inSeasons; season++)
            {
                int year = career.time.now.Year;
                Dictionary<string, List<Entry>> start = TopChampionships(career)
                    .ToDictionary(championship => championship.GetAcronym(), championship => Rate(championship).ToList());
                Dictionary<int, string> fates = record.seasons.Count == 0 ? [] : FatesOf(record.seasons[^1], career);
                play.SkipUntil(() => play.team.championship.HasSeasonEnded() && career.stateManager.currentState is EndSeasonState);
                foreach (Championship championship in TopChampionships(career))
                {
                    if (!championship.HasSeasonEnded())
                        throw new PlaytestException($"{championship.GetAcronym()} had not finished its season.");
                    start[championship.GetAcronym()] =
                    [
                        .. start[championship.GetAcronym()]
                            .Select(entry => entry with { position = PositionOf(championship, entry.id) })
                            .OrderBy(entry => entry.position),
                    ];
                }
                record.seasons.Add(new Season(year, start, fates));
                play.SkipUntil(() =>
                    career.time.now.Year > year
                    && career.stateManager.currentState is FrontendState
                    && !play.team.championship.HasSeasonEnded()
                );
            }
        }
        catch (Exception error)
        {
            record.failure = error.Message;
        }
        return record;
    }

    private static IEnumerable<Championship> TopChampionships(Game inCareer) =>
        inCareer.championshipManager.championships.Where(championship => championship.GetChampionshipAbove() == championship);

    private static Dictionary<int, string> FatesOf(Season inLast, Game inCareer) =>
        inLast
            .championships.Values.SelectMany(entries => entries)
            .SelectMany(entry => entry.leads ?? [])
            .DistinctBy(lead => lead.id)
            .ToDictionary(
                lead => lead.id,
                lead =>
                    inCareer.driverManager.GetDriverByID(lead.id) switch
                    {
                        null => RETIRED,
                        { } driver when driver.IsFreeAgent() => FREE,
                        { } driver => driver.GetTeam().shortName,
                    }
            );

    private static int PositionOf(Championship inChampionship, int inTeamID) =>
        inChampionship.GetTeamList().FirstOrDefault(team => team.teamID == inTeamID)?.GetCurrentChampionshipPosition() ?? 0;

    private static IEnumerable<Entry> Rate(Championship inChampionship)
    {
        float range = inChampionship.maxPartStatValue - inChampionship.minPartStatValue;
        foreach (Team team in inChampionship.GetTeamList())
        {
            IEnumerable<int> cars = Enumerable.Range(0, CarManager.carCount);
            float car = cars.Average(id => (team.carManager.GetCar(id).GetPerformance() - inChampionship.minPartStatValue) / range);
            float drivers = cars.Average(id => team.driverData.GetDriverForCar(id)?.stats.GetRating01() ?? 0f);
            List<Lead> leads =
            [
                .. cars.Select(id => team.driverData.GetDriverForCar(id))
                    .OfType<Driver>()
                    .Select(driver => new Lead(driver.driverID, driver.lastName, driver.stats.GetRating01())),
            ];
            yield return new Entry(team.teamID, team.shortName, car, drivers, 0, leads);
        }
    }
}
