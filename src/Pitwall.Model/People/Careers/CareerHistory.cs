namespace Pitwall.Model.People.Careers;

/// <summary>A driver's or the player's seasons, oldest first.</summary>
public sealed class CareerHistory
{
    private List<CareerHistoryEntry> mCareer = [];
    private Person mPerson = null!;

    public List<CareerHistoryEntry> career => mCareer;

    /// <summary>
    /// The spells of a career, each once. A driver let go over the winter, when his team folded or gave up its place, once had
    /// that season written again on his release, and older saves keep the repeat: it has the year, team, championship and races
    /// of a spell before it.
    /// </summary>
    public IEnumerable<CareerHistoryEntry> seasons =>
        mCareer.Where((entry, index) => mCareer.Take(index).All(earlier => Spell(earlier) != Spell(entry)));
    public int careerCount => mCareer.Count;
    public CareerHistoryEntry? currentEntry => mCareer.LastOrDefault();
    public int careerLastYear => currentEntry?.year ?? 0;
    public Team? previousTeam => mCareer.ElementAtOrDefault(mPerson.IsFreeAgent() ? ^1 : ^2)?.team;

    public void Start(Person inPerson) => mPerson = inPerson;

    /// <summary>
    /// Closes a driver's spell with their team, provided that they raced in it. A spell is closed once: a driver let go over the
    /// winter, when a team folds or gives up its place, has raced no race since the season's end closed it.
    /// </summary>
    public void CreateDriverHistoryEntry(bool inIsSeasonEnd)
    {
        if (mPerson is not Driver driver || driver.GetCurrentChampionshipEntry() is not { races: > 0 } standing)
            return;

        int year = Game.instance.time.now.Year;
        Team team = driver.GetTeam();
        if (
            currentEntry is { } last
            && (last.year, last.teamID, last.championship, last.races) == (year, team.teamID, team.championship, standing.races)
        )
            return;

        mCareer.Add(CareerHistoryEntry.OfStanding(year, team, standing, inIsFinished: true, inIsDecided: inIsSeasonEnd));
    }

    /// <summary>The open entry that the player's results are added to.</summary>
    public CareerHistoryEntry CreatePlayerHistoryEntry(bool inNewYear)
    {
        Team team = mPerson.GetTeam()!;
        int year = Game.instance.time.now.Year;
        if (!inNewYear && currentEntry is { isFinished: false } open && open.team == team && open.year == year)
            return open;

        currentEntry?.MarkEntryAsFinished();
        CareerHistoryEntry entry = new(year, team, inIsFinished: false);
        AddHistory(entry);
        return entry;
    }

    public void AddHistory(CareerHistoryEntry inEntry) =>
        mCareer.Insert(mCareer.FindLastIndex(entry => entry.CompareTo(inEntry) <= 0) + 1, inEntry);

    public CareerHistoryEntry? GetCareerYear(int inYear) => mCareer.FindLast(entry => entry.year == inYear);

    public int GetTotalCareerWins() => seasons.Sum(entry => entry.wins);

    public int GetTotalCareerPoints() => seasons.Sum(entry => entry.points);

    public int GetTotalCareerChampionships() => seasons.Sum(entry => entry.championships);

    public int GetTotalCareerChampionships(int inChampionshipID) =>
        seasons.Where(entry => entry.championship?.championshipID == inChampionshipID).Sum(entry => entry.championships);

    private static (int year, int teamID, Championship? championship, int races) Spell(CareerHistoryEntry inEntry) =>
        (inEntry.year, inEntry.teamID, inEntry.championship, inEntry.races);
}
