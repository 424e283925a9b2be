/*
 * Keeps the season's entries in three lists: drivers, teams, and drivers set aside as inactive.
 * OnStart has to supply the championship before the tables are validated, reset or updated after a
 * race. After a race, OnRacePosted ranks the teams' weekend and calls UpdateStandings, which sets
 * inactive drivers aside, sorts both tables and numbers them. OnEventEnded then carries the points
 * into the next event's slot, so the championship's event number must already have moved on.
 */
namespace Pitwall.Model.Championships.Standings;

/// <summary>This season's tables of drivers and teams, in order as of the last <see cref="UpdateStandings"/>.</summary>
public sealed class ChampionshipStandings : Entity
{
    private readonly List<ChampionshipEntry> mDrivers = [];
    private readonly List<ChampionshipEntry> mTeams = [];
    private readonly List<ChampionshipEntry> mInactiveDrivers = [];
    private Championship mChampionship = null!;

    public Championship championship => mChampionship;
    public List<ChampionshipEntry> driverEntries => mDrivers;
    public List<ChampionshipEntry> teamEntries => mTeams;
    public int driverEntryCount => mDrivers.Count;
    public int teamEntryCount => mTeams.Count;

    /// <summary>
    /// Inactive drivers are included so that their slots stay in step with the season if they
    /// return.
    /// </summary>
    private IEnumerable<ChampionshipEntry> allEntries => mDrivers.Concat(mTeams).Concat(mInactiveDrivers);

    public void OnStart(Championship inChampionship) => mChampionship = inChampionship;

    /// <summary>A returning driver gets the same line back.</summary>
    public void AddEntry(Entity inEntity, Championship inChampionship)
    {
        // This test comes first because GetEntry also finds inactive lines, and would leave a
        // returning driver out of the table.
        if (GetInactiveEntry(inEntity) is { } returning)
        {
            mInactiveDrivers.Remove(returning);
            mDrivers.Add(returning);
        }
        else if (GetEntry(inEntity) is null)
        {
            var entry = new ChampionshipEntry();
            entry.Create(inEntity, inChampionship);
            GetTable(inEntity).Add(entry);
            // A provisional last place until the next ranking: the third line added gets 3, as the
            // count already includes it.
            entry.RecordChampionshipPosition(GetTable(inEntity).Count);
        }
    }

    public void RemoveEntry(Entity inEntity) => GetTable(inEntity).RemoveAll(entry => entry.entity == inEntity);

    public ChampionshipEntry? GetEntry(Entity inEntity) =>
        GetTable(inEntity).Find(entry => entry.entity == inEntity) ?? GetInactiveEntry(inEntity);

    public ChampionshipEntry? GetInactiveEntry(Entity inEntity) => mInactiveDrivers.Find(entry => entry.entity == inEntity);

    public ChampionshipEntry? GetTeamEntry(Team inTeam) => GetEntry(inTeam);

    public ChampionshipEntry GetTeamEntry(int inIndex) => mTeams[inIndex];

    public ChampionshipEntry GetDriverEntry(int inIndex) => mDrivers[inIndex];

    public List<Driver> GetDriverList() => mDrivers.ConvertAll(entry => entry.GetEntity<Driver>());

    public List<Team> GetTeamList() => mTeams.ConvertAll(entry => entry.GetEntity<Team>());

    /// <summary>
    /// Returns the live table and not a copy, so changes to it change the standings.
    /// </summary>
    public List<ChampionshipEntry> GetActiveDriverList()
    {
        MoveInactiveDrivers();
        return mDrivers;
    }

    public ChampionshipEntry? GetNonPlayerRandomDriverEntry() =>
        Draw(mDrivers.FindAll(entry => entry.entity is Driver driver && !driver.IsFreeAgent() && !driver.IsPlayersDriver()));

    public ChampionshipEntry? GetNonPlayerRandomTeamEntry() => Draw(mTeams.FindAll(entry => !entry.GetEntity<Team>().IsPlayersTeam()));

    /// <summary>Gives every seated driver a line in the table.</summary>
    public void ValidateDriverEntries()
    {
        // AddEntry passes over drivers who are already in the table, so repeated calls add no
        // second line.
        foreach (Driver driver in GetTeamList().SelectMany(team => team.driverData.drivers))
            AddEntry(driver, mChampionship);
    }

    public void MoveInactiveDrivers()
    {
        // The lines are copied before they are removed; the other way round they would be lost.
        mInactiveDrivers.AddRange(mDrivers.Where(entry => entry.isInactiveDriver));
        mDrivers.RemoveAll(mInactiveDrivers.Contains);
    }

    public void UpdateStandings()
    {
        MoveInactiveDrivers();
        Rank(mDrivers);
        Rank(mTeams);
    }

    /// <summary>Ranks the teams by what they scored in the race just run, then brings the tables up to date.</summary>
    public void OnRacePosted()
    {
        // Compares the gain at the current event: a total of 40 after 25 gives 15. The race's
        // points must therefore be recorded first, and the event number not yet advanced.
        var byWeekend = Comparer<ChampionshipEntry>.Create((a, b) => a.CompareOnEvent(b, mChampionship.eventNumber));
        foreach ((int index, ChampionshipEntry entry) in mTeams.Order(byWeekend).Index())
        {
            entry.races++;
            // Has to precede UpdateStandings, since the count-back reads these places.
            entry.RecordEventPosition(index + 1);
        }

        UpdateStandings();
    }

    public void OnEventEnded()
    {
        foreach (ChampionshipEntry entry in allEntries)
            entry.OnEventEnded();
    }

    public void Reset()
    {
        // Cleared before validation, so that a seated driver who was inactive gets a new line in
        // the table.
        mInactiveDrivers.Clear();
        ValidateDriverEntries();
        foreach (ChampionshipEntry entry in allEntries)
            entry.Reset();
        UpdateStandings();
    }

    private static void Rank(List<ChampionshipEntry> inTable)
    {
        // Sorts into a separate array because the loop overwrites the table in place.
        ChampionshipEntry[] sorted = [.. inTable.Order()];
        int position = 0;
        for (int i = 0; i < sorted.Length; i++)
        {
            // A crew shares one number and the next car takes the following one: two crews of
            // three are numbered 1, 1, 1, 2, 2, 2.
            if (i == 0 || !sorted[i].SharesPositionWith(sorted[i - 1]))
                position++;
            inTable[i] = sorted[i];
            inTable[i].RecordChampionshipPosition(position);
        }
    }

    /// <summary>
    /// An empty list gives null, since no index fits it.
    /// </summary>
    private static ChampionshipEntry? Draw(List<ChampionshipEntry> inEntries) =>
        inEntries.ElementAtOrDefault(RandomUtility.GetRandom(0, inEntries.Count));

    private List<ChampionshipEntry> GetTable(Entity inEntity) => inEntity is Driver ? mDrivers : mTeams;
}
